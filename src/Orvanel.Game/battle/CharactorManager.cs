using Orvanel.Engine.Scenes;
using Orvanel.Game.heroes;

namespace Orvanel.Game.battle;

/// <summary>The units of each side as the stage start found them, for unit skills that act on a whole side.</summary>
public sealed class CharactorManager : Component
{
    public static CharactorManager? instance;

    public List<SceneObject> playerHeroList = [];
    public List<SceneObject> enemyHeroList = [];

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    public List<SceneObject> GetHeroList(bool isPlayer) => isPlayer ? playerHeroList : enemyHeroList;

    /// <summary>The grade of the legion unit with that number.</summary>
    public static int GetGrade(int heroIdx) =>
        LegionManager.instance!.UnitDBKeyHero()[heroIdx].GetComponent<HeroInfo>()?.heroEnhGrade ?? 0;
}
