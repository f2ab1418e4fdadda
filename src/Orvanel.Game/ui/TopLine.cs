using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.ui;

/// <summary>The plain line across the top of the main scene: level, experience and every currency of the save.</summary>
/// <remarks>It stands in for the status bar until that is built, and redraws whenever the save manager's top list changes.</remarks>
public sealed partial class TopLine : Component
{
    public Label? levelText;
    public Label? expText;

    /// <summary>One value label per entry of <see cref="Currencies"/>, in the same order.</summary>
    public List<Label> values = [];

    // The manager it listens to, so the same one is left on disable even after a newer scene set another instance.
    private SaveManager? _save;

    protected override void OnEnable()
    {
        _save = SaveManager.instance;
        if (_save is not null)
            _save.topListChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (_save is not null)
            _save.topListChanged -= Refresh;
        _save = null;
    }

    /// <summary>Reads the player record again into every label.</summary>
    public void Refresh()
    {
        if (_save is null)
            return;
        var player = _save.userDataPlayer;
        if (levelText is not null)
            levelText.Text = LevelText(player.userLv);
        if (expText is not null)
            expText.Text = ExpText(player, GoogleDataManager.instance?.playerCardType);
        for (var i = 0; i < values.Count && i < Currencies.Count; i++)
            values[i].Text = Currencies[i].Read(player);
    }

    public static string LevelText(int level) => $"Lv.{level}";

    /// <summary>"current / needed", or the current amount alone at a level the table has no row for (the cap).</summary>
    public static string ExpText(SaveManager.UserDataPlayer player, PlayerCardType? levels)
    {
        var current = new HighNumber(player.userExp).ToString();
        if (levels is null || player.userLv < 0 || player.userLv >= levels.dataArray.Length)
            return current;
        return $"{current} / {new HighNumber(PlayerLevels.ExpToPass(levels, player.userLv))}";
    }
}
