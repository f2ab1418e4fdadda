using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;

namespace Orvanel.Game.core;

public sealed partial class ZRGameManager
{
    /// <summary>Makes <paramref name="newCharactor"/>'s skin the player hero and restarts the ladder stage with it.</summary>
    /// <exception cref="ArgumentException">The object carries no hero info to name the skin.</exception>
    public void ChangeHero(SceneObject newCharactor)
    {
        var info = newCharactor.GetComponent<HeroInfo>()
            ?? throw new ArgumentException("A hero change needs a unit template with its HeroInfo; '" + newCharactor.Name + "' has none.", nameof(newCharactor));
        SaveManager.instance!.userDataPlayer.curSelectSkinKey = info.unitStringKey;
        StartStageGen(modes.BattleModes.Ladder, 0);
        if (StageManager.instance.IsAlive())
            StageManager.instance!.InitStage();
    }
}
