using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;

namespace Orvanel.Game.battle.anim;

public partial class AnimationContol
{
    // The assassin's finishing step may turn on anyone within reach, the farthest counting as well as the nearest.
    private static readonly DetectInfo AssassinSearch = new(100f, true, true, false, true, true, FINDFIRST.NONE);
    private static readonly List<SceneObject> AssassinFound = [];

    // The finishing strike lands only on a hit target that is the unit's target, so the two turn together: turning
    // the target alone would leave the strike and its double with nothing to hit.
    private void AssassinTarget(HeroStateControl unit)
    {
        if (!CardManager.instance.IsAlive() || string.IsNullOrEmpty(CardManager.instance!.GetEquipedCardDataByWay("RogueAssasin0").row.Cardname))
            return;
        AssassinFound.Clear();
        TargetFinder.DetectRange(AssassinSearch, Unit, unit.isPlayer, AssassinFound);
        if (AssassinFound.Count > 0)
            unit.target = hitTarget = AssassinFound[0];
        AssassinFound.Clear();
    }
}
