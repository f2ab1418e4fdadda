using Orvanel.Engine.Scenes;
using Orvanel.Game.data;

namespace Orvanel.Game.battle;

/// <summary>One unit group on the field; its soldiers are its children.</summary>
public sealed class UnitSet : Component
{
    public GridSlot? centerGrid;
    public Unit cur = new();
    public SceneObject? prefeb;
    public bool isPlayer;
    public HeroInfo? curHeroInfo;

    /// <summary>The group's key in the side's placement dictionary.</summary>
    public int unitIdx;

    public SLOTTYPE slotType;

    /// <summary>A panel's preview group: no level overlay.</summary>
    public bool isPrev;

    public bool isSpawn;

    // A group generated onto the field carries its level and grade over it while no battle runs; a preview or a
    // stand-in group made without a template does not.
    protected override void Start()
    {
        if (!isPrev && prefeb is not null && ui.overlays.UIOverlayLv.instance.IsAlive())
            ui.overlays.UIOverlayLv.instance!.MakeOverLayHP(SceneObject);
    }
}
