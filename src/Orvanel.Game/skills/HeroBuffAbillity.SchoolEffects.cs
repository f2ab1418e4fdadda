namespace Orvanel.Game.skills;

// The effects of the four schools of skill cards: Elemental (PCE), Light (PCL), Dark (PCD) and Jungle (PCLF).
public sealed partial class HeroBuffAbillity
{
    private float Pce5() => Unbuilt();

    private float Pce1() => Unbuilt();

    private float Pce6() => Unbuilt();

    private float Pce13() => Unbuilt();

    private float Pcl0() => Unbuilt();

    private float Pcl2() => Unbuilt();

    private float Pcl4() => Unbuilt();

    private float Pcd5() => Unbuilt();

    private float ShadowBlast(string type) => Unbuilt(type);

    private float Pclf2(string type) => Unbuilt(type);

    private float Pclf3() => Unbuilt();
}
