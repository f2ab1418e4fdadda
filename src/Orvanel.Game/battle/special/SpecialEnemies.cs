using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.effects;

namespace Orvanel.Game.battle;

/// <summary>The special enemies by the name a unit template gives in its special column, and what each one carries.</summary>
public static class SpecialEnemies
{
    public const string GoldGoblinKind = "GoldGoblin";
    public const string BlacksmithKind = "Blacksmith";

    /// <summary>The names a template may give; empty for an ordinary unit.</summary>
    public static IReadOnlyCollection<string> Kinds { get; } = ["", GoldGoblinKind, BlacksmithKind];

    /// <summary>Adds the payout component of <paramref name="kind"/> to a unit template, with its effects.</summary>
    public static void Attach(SceneObject root, string kind)
    {
        var resources = Application.Resources;
        switch (kind)
        {
            case GoldGoblinKind:
                var goblin = root.AddComponent<GoldGoblin>();
                goblin.goldEffect = TreasureEffects.Find(resources, TreasureEffects.GoldShower);
                goblin.dieEffect = TreasureEffects.Find(resources, TreasureEffects.GoldBurst);
                break;
            case BlacksmithKind:
                root.AddComponent<Blacksmith>().dieEffect = TreasureEffects.Find(resources, TreasureEffects.SmithPuff);
                break;
        }
    }
}
