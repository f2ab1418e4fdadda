using Orvanel.Engine.Scenes;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.mastery;

public sealed partial class MasteryGroup
{
    /// <summary>Whether a row kind shows, and whether its cards are laid in it.</summary>
    public enum Visibility
    {
        Hidden,
        ShownEmpty,
        Filled,
    }

    /// <summary>One kind of row of a class tree: where it stands, which cards it takes, how far they go.</summary>
    public sealed record RowKind(
        string Group,
        Func<MasteryGroup, SceneObject?> Container,
        Func<MasteryGroup, CardData, bool> Takes,
        int Max,
        bool IsOnly,
        Func<MasteryGroup, Visibility> Shown,
        bool FirstOnly = false)
    {
        /// <summary>The table rows this kind lays out, in table order.</summary>
        public IEnumerable<CardData> Cards(MasteryGroup tree)
        {
            var taken = tree.TableRows.Where(row => row.Cardgroup == Group && Takes(tree, row));
            return FirstOnly ? taken.Take(1) : taken;
        }
    }

    /// <summary>The row kinds from the top of a tree down; a row opens once the row above it is maxed.</summary>
    /// <remarks>Columns: the card group, the container, the card test, the most points per card, pick-one, when shown.</remarks>
    public static readonly RowKind[] Kinds =
    [
        new("JobCard", t => t.jopCardSlots, (t, c) => c.Cardgroup2 == t.masteryType, 1, true, _ => Visibility.Filled, FirstOnly: true),
        new("WeaponCard", t => t.weaponCardSlots, (t, c) => c.Cardgroup3 == t.masteryType, 3, false, _ => Visibility.Filled),
        new("WeaponStart", t => t.weaponStartSlots, (t, c) => c.Cardgroup3 == t.masteryType, 1, true, _ => Visibility.Filled),
        new("WeaponMastery", t => t.waponMasterySlots, (t, c) => c.Cardgroup3 == t.weaponType, 3, false, WithWeapon),
        new("WeaponBasicSelect", t => t.weaponBasicSelectSlots, (t, c) => c.Cardgroup3 == t.weaponType, 1, true, WithWeapon),
        new("WeaponBasic", t => t.weaponBasicSlots, (t, c) => c.Cardgroup2 == t.combatType, 3, false, WithStyle),
        new("ClassCard", t => t.classCardSlots, (t, c) => c.Cardgroup2 == t.combatType, 1, true, WithStyleAndWeapon),
    ];

    private static Visibility WithWeapon(MasteryGroup tree) => tree.weaponType.Length == 0 ? Visibility.Hidden : Visibility.Filled;

    private static Visibility WithStyle(MasteryGroup tree) => tree.combatType.Length == 0 ? Visibility.Hidden : Visibility.Filled;

    // A style picked without a weapon start opens the class row's place, though none of its cards can stand there yet.
    private static Visibility WithStyleAndWeapon(MasteryGroup tree) =>
        tree.combatType.Length == 0 ? Visibility.Hidden : tree.weaponType.Length == 0 ? Visibility.ShownEmpty : Visibility.Filled;

    /// <summary>The rows of the shown containers from the top of the tree down, as last rebuilt.</summary>
    public IEnumerable<MasteryCheck> Rows() =>
        Kinds.Select(kind => kind.Container(this)).Where(c => c is { ActiveSelf: true }).SelectMany(MasteryRows.Of);
}
