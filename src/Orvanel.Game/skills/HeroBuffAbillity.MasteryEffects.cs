namespace Orvanel.Game.skills;

// The effects of the second mastery tree: the Phantom (PHI), Magus (MAG) and Sky (SKY) picks.
public sealed partial class HeroBuffAbillity
{
    private float Phi1_3() => Unbuilt();

    private float Phi1_2() => Unbuilt();

    private float Phi4_2() => Unbuilt();

    private float Mag1_2() => Unbuilt();

    private float Mag2_2() => Unbuilt();

    private float Sky1_3() => Unbuilt();

    private float Sky1_2(string type) => Unbuilt(type);

    private float Sky1_1() => Unbuilt();

    private float Sky2_1() => Unbuilt();

    private float Mag1_2_1() => Unbuilt();

    private float Mag1_3() => Unbuilt();

    private float Mag1_3_1() => Unbuilt();

    private float Mag1_1() => Unbuilt();
}
