namespace Orvanel.Game.battle;

/// <summary>The battlefield's layers and tags: each side searches the other's mask, slots lie on their own.</summary>
public static class BattleLayers
{
    public const int Grid = 11;
    public const int Player = 12;
    public const int Enemy = 13;

    public const int GridMask = 1 << Grid;
    public const int PlayerMask = 1 << Player;
    public const int EnemyMask = 1 << Enemy;

    public const string PlayerTag = "PlayerHero";
    public const string EnemyTag = "EnemyHero";
    public const string ShotTag = "ShootObj";

    /// <summary>The mask a unit of this side searches for its opponents.</summary>
    public static int OpponentMask(bool isPlayer) => isPlayer ? EnemyMask : PlayerMask;
}
