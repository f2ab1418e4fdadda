namespace Orvanel.Game.skills;

// The effects of the class and weapon skill cards.
public sealed partial class HeroBuffAbillity
{
    private float ClassAxe0() => Unbuilt();

    private float ThunderSkill(string type) => Unbuilt(type);

    private float RogueAssasin0() => Unbuilt();

    private float BurningSkill(string type) => Unbuilt(type);

    private float MsKnight0() => Unbuilt();

    private float RogueCombat2() => Unbuilt();

    private float FrozenKillSkill(string type) => Unbuilt(type);

    private float FrostShot(string type) => Unbuilt(type);
}
