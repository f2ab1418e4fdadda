/*
 * Builds small object trees in the fresh headless scene each test gets, then checks child lookup,
 * sibling order, ancestry, active state and reparenting on them. The cloning tests put private
 * components on a template, instantiate it into the scene and change the copy, so that anything
 * still shared shows up as a change in the template. Those components carry the field shapes a
 * clone has to handle: references into and out of the tree, collections, a struct holding a
 * collection, and a cloneable object.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Scenes;

public sealed class HierarchyTests : SceneTest
{
    [Fact]
    public void ChildrenAreFoundByNameOrIndexIncludingInactiveOnes()
    {
        var panel = Scene.CreateObject("Panel");
        var hidden = panel.CreateChild("Hidden");
        hidden.SetActive(false);
        var deep = hidden.CreateChild("Deep");
        var shown = panel.CreateChild("Shown");

        Assert.Same(hidden, panel.FindChild("Hidden"));
        // A slash steps down one level per name. A bare name is matched against direct children
        // only, so "Deep" alone gives null.
        Assert.Same(deep, panel.FindChild("Hidden/Deep"));
        Assert.Null(panel.FindChild("Deep"));
        // Inactive children count in the index: Hidden is 0 and Shown is 1, so 2 is the first
        // index out of range.
        Assert.Same(shown, panel.GetChild(1));
        Assert.Equal(1, shown.SiblingIndex);
        Assert.Throws<ArgumentOutOfRangeException>(() => panel.GetChild(2));
        // Deep is off only through its inactive parent; its own flag stays true.
        Assert.False(deep.ActiveInHierarchy);
        Assert.True(deep.ActiveSelf);
    }

    [Fact]
    public void ATransformIsAChildOfEveryAncestorButNotOfItselfOrASibling()
    {
        var panel = Scene.CreateObject("Panel");
        var row = panel.CreateChild("Row");
        var cell = row.CreateChild("Cell");
        var other = panel.CreateChild("Other");

        Assert.True(cell.Transform.IsChildOf(row.Transform));
        Assert.True(cell.Transform.IsChildOf(panel.Transform));
        Assert.False(cell.Transform.IsChildOf(cell.Transform));
        Assert.False(cell.Transform.IsChildOf(other.Transform));
        Assert.False(panel.Transform.IsChildOf(cell.Transform));
    }

    [Fact]
    public void AChildMovedToTheEndKeepsItsSiblingsInOrder()
    {
        var panel = Scene.CreateObject("Panel");
        var first = panel.CreateChild("First");
        var second = panel.CreateChild("Second");
        var third = panel.CreateChild("Third");

        first.SetAsLastSibling();
        // Moving a child that is already last must leave the order alone.
        first.SetAsLastSibling();

        Assert.Equal([second, third, first], panel.Children);
    }

    [Fact]
    public void FindByTagAndTypeSkipsInactiveUnlessAsked()
    {
        var hero = Scene.CreateObject("Hero");
        hero.Tag = "Player";
        var hiddenHero = Scene.CreateObject("HiddenHero");
        hiddenHero.Tag = "Player";
        hiddenHero.SetActive(false);
        hiddenHero.AddComponent<Recorder>();
        hero.AddComponent<Recorder>();

        Assert.Same(hero, Scene.FindWithTag("Player"));
        var active = new List<Recorder>();
        Scene.FindComponents(active);
        var all = new List<Recorder>();
        Scene.FindComponents(all, includeInactive: true);
        // The default search yields the active hero's recorder alone; with inactive objects
        // included, both are found.
        Assert.Single(active);
        Assert.Equal(2, all.Count);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPositionWhenAsked()
    {
        var parent = Scene.CreateObject("Parent");
        parent.Transform.LocalPosition = new(100, 50, 0);
        parent.Transform.LocalScale = new(2, 2, 1);
        var item = Scene.CreateObject("Item");
        item.Transform.LocalPosition = new(300, 250, 0);

        item.SetParent(parent, worldPositionStays: true);
        Assert.Equal(new(300, 250, 0), item.Transform.Position);
        // The parent's offset is taken off, then its scale divided out: (300 - 100) / 2 = 100 and
        // (250 - 50) / 2 = 100.
        Assert.Equal(new(100, 100, 0), item.Transform.LocalPosition);
        // Item is now a child of parent, so the reverse link would close a loop and is refused.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(item));
    }

    [Fact]
    public void CloneRemapsItsOwnReferencesAndWakesWhileTheTemplateNeverRuns()
    {
        var template = SceneObject.CreateTemplate("Enemy");
        var body = template.CreateChild("Body");
        var link = template.AddComponent<Linker>();
        link.Target = body;
        // Any object outside the template's own tree will do; one is created if the scene has no
        // root yet.
        link.Outside = (Scene.RootObjects.Count > 0 ? Scene.RootObjects[0] : Scene.CreateObject("Outside"));
        link.Parts.Add(body);
        // A frame passes so that a template taking part in the loop would have woken by now.
        Host.RunFrames(1);
        Assert.Equal(0, link.Awakes);

        var clone = SceneObjects.Instantiate(template, Scene);
        var cloned = clone.GetComponent<Linker>()!;

        // No frame has run since the instantiation, so the clone wakes within the call itself.
        Assert.Equal(1, cloned.Awakes);
        // A reference into the template's tree is turned to the clone's counterpart, while one
        // pointing outside it is kept.
        Assert.Same(clone.FindChild("Body"), cloned.Target);
        Assert.Same(link.Outside, cloned.Outside);
        Assert.NotSame(link.Parts, cloned.Parts);
        // The list is a new one, and its element is remapped to the same cloned Body as the field.
        Assert.Same(cloned.Target, Assert.Single(cloned.Parts));
        Assert.Equal(0, link.Awakes);
    }

    [Fact]
    public void ACloneGetsItsOwnDictionariesSetsAndCloneableValues()
    {
        var template = SceneObject.CreateTemplate("Unit");
        var stats = template.AddComponent<StatHolder>();
        stats.Values["Damage"] = 10;
        stats.Seen.Add("Hit");

        var clone = SceneObjects.Instantiate(template, Scene).GetComponent<StatHolder>()!;
        // The lower-case key overwrites "Damage" only if the copied dictionary keeps its
        // case-blind comparer; otherwise the read of "Damage" below would still give 10.
        clone.Values["damage"] = 99;
        clone.Seen.Add("Shoot");
        clone.Sheet.Level = 5;

        Assert.Equal(10, stats.Values["Damage"]);
        Assert.Equal(99, clone.Values["Damage"]);
        Assert.Equal(["Hit"], stats.Seen);
        Assert.Equal(1, stats.Sheet.Level);
    }

    [Fact]
    public void ACloneGetsItsOwnCollectionsInsideAStructField()
    {
        var template = SceneObject.CreateTemplate("Unit");
        var stats = template.AddComponent<StatHolder>();
        stats.Block = new StatBlock { Buffs = new Dictionary<string, float> { ["Slow"] = 0f }, Level = 3, Gold = 7 };

        var clone = SceneObjects.Instantiate(template, Scene).GetComponent<StatHolder>()!;
        // Copying a struct copies only the reference to its dictionary, so this write would reach
        // the template unless the clone looks inside struct fields.
        clone.Block.Buffs!["Slow"] = 50f;

        Assert.Equal(0f, stats.Block.Buffs!["Slow"]);
        Assert.Equal((3, new System.Numerics.BigInteger(7)), (clone.Block.Level, clone.Block.Gold));
    }

    private sealed class StatHolder : Component
    {
        public readonly Dictionary<string, int> Values = new(StringComparer.OrdinalIgnoreCase);
        public readonly HashSet<string> Seen = [];
        public Sheet Sheet = new();
        public StatBlock Block;
    }

    private struct StatBlock
    {
        public Dictionary<string, float>? Buffs;
        public int Level;
        public System.Numerics.BigInteger Gold;
    }

    private sealed class Sheet : ICloneable
    {
        public int Level = 1;

        /// <summary>
        /// A shallow copy is enough, as the only field is a number.
        /// </summary>
        public object Clone() => MemberwiseClone();
    }

    private sealed class Linker : Component
    {
        public SceneObject? Target;
        public SceneObject? Outside;
        public readonly List<SceneObject> Parts = [];
        public int Awakes;

        protected internal override void Awake() => Awakes++;
    }
}
