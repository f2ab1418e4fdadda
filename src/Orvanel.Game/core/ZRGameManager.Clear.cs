using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.shots;
using Orvanel.Game.ui.overlays;

namespace Orvanel.Game.core;

public sealed partial class ZRGameManager
{
    private readonly List<SceneObject> _cleared = [];

    /// <summary>Takes every unit and shot off the field: heroes and enemies are destroyed, pooled shots go back to their pool.</summary>
    public void ClearStage()
    {
        if (UIOverlayLv.instance.IsAlive())
            UIOverlayLv.instance!.InitOverLay();
        if (SceneObject.Scene is not { } scene)
            return;
        _cleared.Clear();
        scene.FindAllWithTag(BattleLayers.PlayerTag, _cleared);
        scene.FindAllWithTag(BattleLayers.EnemyTag, _cleared);
        var units = _cleared.Count;
        scene.FindAllWithTag(BattleLayers.ShotTag, _cleared);
        for (var i = 0; i < _cleared.Count; i++)
        {
            if (i < units)
                SceneObjects.Destroy(_cleared[i]);
            else
                ShotPool.Release(_cleared[i], 0f);
        }
        _cleared.Clear();
    }
}
