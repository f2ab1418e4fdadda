using Orvanel.Engine.Scenes;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

/// <summary>Puts the level-up notice in its turn on the banner spot whenever the player's level rises.</summary>
public sealed class LevelUpBanner : Component
{
    private PlayerInfoUpdater? _player;

    /// <summary>Listens to <paramref name="player"/> until this banner's scene goes.</summary>
    public void Follow(PlayerInfoUpdater player)
    {
        _player = player;
        player.levelReached += Post;
    }

    protected override void OnDestroy()
    {
        if (_player is not null)
            _player.levelReached -= Post;
    }

    private void Post(int level)
    {
        // One destroyed before it ever woke is not told of its end.
        if (!this.IsAlive() || _player is not { } player)
            return;
        BannerSpot.Post(new BannerQueue.Banner("LevelUp", player.ShowLevelUpNotice, () => player.LevelUpNoticeShowing, player.HideLevelUpNotice));
    }
}
