using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;

namespace Orvanel.Game.debug;

/// <summary>A showcase's director: each frame it first passes the prologue, so that the battle shows, then does its own part.</summary>
public abstract class ShowcaseDirector : Component
{
    private readonly List<HeroStateControl> _units = [];
    private bool _prologPassed;

    protected sealed override void Update()
    {
        if (!_prologPassed)
            _prologPassed = DebugProlog.Skip();
        Show();
    }

    /// <summary>This frame's part of the showcase.</summary>
    protected abstract void Show();

    /// <summary>The player's hero once its battle has started.</summary>
    protected static HeroStateControl? Hero() =>
        PlayerManager.instance?.curPlayerSC is { buffManager: not null } hero && hero.IsAlive() ? hero : null;

    /// <summary>Living enemies with their bars on, the nearest to the hero's side first.</summary>
    protected List<HeroStateControl> Enemies()
    {
        _units.Clear();
        SceneObject.Scene!.FindComponents(_units);
        _units.RemoveAll(u => u.isPlayer || u.buffManager is null || !u.overLay.IsAlive() || u.heroBuffAbillity is null);
        _units.Sort((a, b) => a.Transform.Position.X.CompareTo(b.Transform.Position.X));
        return _units;
    }
}
