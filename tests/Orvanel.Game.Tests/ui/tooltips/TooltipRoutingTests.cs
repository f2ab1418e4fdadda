/*
 * Checks which tooltip window opens for a hover target's kind and key, what it then shows and
 * where it lands on the canvas. The test runner builds a new instance for each test case, so each
 * starts with its own headless host, scene and canvas, on which Tooltips.Build puts the windows.
 * Tests make a target, set its type and key, call Open on it directly instead of moving a pointer,
 * and then read the windows back through the static Tooltips properties. Shown turns the windows'
 * active flags into type names, which the routing tests compare.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Events;
using Orvanel.Game.ui.tooltips;

namespace Orvanel.Game.Tests.ui.tooltips;

/// <summary>The four windows on a canvas, opened by general targets of each kind.</summary>
public sealed class TooltipRoutingTests : IDisposable
{
    /// <summary>
    /// Passed by the tests that don't check placement; the two placement tests pass positions of
    /// their own, far from the hovered element.
    /// </summary>
    private static readonly Vector2 Pointer = new(400f, 300f);
    private readonly HeadlessHost _host = new();
    private readonly Scene _scene;
    private readonly RectTransform _canvas;

    /// <summary>
    /// The scene has to be registered before it can be loaded by name, and the windows need the
    /// canvas as their parent. The texts are loaded before any target opens, because the content
    /// tests compare window labels with what the localization returns.
    /// </summary>
    public TooltipRoutingTests()
    {
        _host.Loop.Scenes.Register("Tooltips", _ => { });
        _scene = _host.Loop.Scenes.LoadScene("Tooltips");
        GameTexts.Load(_host.Localization);
        _canvas = Canvas.Create(_scene, "Ui").SceneObject.GetComponent<RectTransform>()!;
        Tooltips.Build(_canvas);
        _host.RunFrames(1);
    }

    public void Dispose() => _host.Dispose();

    // kind, key, the one window that opens ("" for none)
    public static TheoryData<string, string, string> Routes => new()
    {
        { TooltipKind.Reward, "Gold", nameof(UIRewardTooltip) },
        { TooltipKind.Reward, "Pebbles", "" },
        { TooltipKind.Reward, "", "" },
        { TooltipKind.Item, "Gold", "" },
        { TooltipKind.Boss, "The Lich", nameof(UIRewardTooltip) },
        { TooltipKind.Boss, "", "" },
        { TooltipKind.Character, "HeroKnight", nameof(UICharacterTooltip) },
        { TooltipKind.Character, "", "" },
        { TooltipKind.Skill, "FireBall", nameof(UISkillTooltip) },
        { TooltipKind.Stats, "Stats0", nameof(UISynergyTootip) },
        { "Banner", "Gold", "" },
    };

    /// <summary>
    /// Joining the names makes a single comparison cover both failures: a second window would give
    /// "A,B", and no window gives "", which is what the refused rows expect. "Gold" appears under
    /// Reward, Item and "Banner", so those rows show that the kind decides, while "Pebbles" shows
    /// that a reward key must also be known.
    /// </summary>
    [Theory]
    [MemberData(nameof(Routes))]
    public void AGeneralTargetOpensTheWindowOfItsKind(string kind, string key, string window)
    {
        Target(kind, key).Open(Pointer);

        Assert.Equal(window, string.Join(",", Shown()));
    }

    [Fact]
    public void ARewardTargetDescribesItsKeyWithTheKeysDescriptionAndPicture()
    {
        Target(TooltipKind.Reward, "Gold").Open(Pointer);
        _host.RunFrames(1);

        var window = Tooltips.Reward!;
        Assert.Equal(_host.Localization.GetText("Gold"), window.name1!.Text);
        Assert.Equal(_host.Localization.GetText("Gold_Desc"), window.text1!.Text);
        // The equality above would also hold if the lookup merely handed the key back, so this
        // rules out the raw key being displayed as the description.
        Assert.NotEqual("Gold_Desc", window.text1.Text);
        Assert.True(window.iconImg!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The tile's size, offset and pivot put its right edge 100 and its left edge 220 units from
    /// the canvas's right side, with its top 300 below the canvas's top. The second case shrinks
    /// the panel to 0.8, so a placement that used the tile's unscaled position would miss the
    /// expected corner.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.8f)]
    public void ARewardWindowOpensBesideItsTileWhereverThePointerEntersIt(float panelScale)
    {
        // A tile on the right of a panel that may be shrunk to fit, as the stage panel's rewards are.
        var panel = RectTransform.Create("Panel", _canvas.SceneObject);
        panel.Stretch();
        panel.Transform.LocalScale = new Vector3(panelScale, panelScale, 1f);
        var tile = RectTransform.Create("Tile", panel.SceneObject);
        tile.Place(Vector2.One, new Vector2(120f, 120f), new Vector2(-100f, -300f), Vector2.One);
        var target = tile.SceneObject.AddComponent<UITooltipSlotCharacter>();
        (target.type, target.key) = (TooltipKind.Reward, "Gold");
        _host.RunFrames(1);

        // This point is near the lower left, nowhere near the tile, so the expected corner can
        // only come from the tile's own rectangle.
        target.Open(new Vector2(20f, 20f));

        var window = Tooltips.Reward!;
        var corner = window.GetComponent<RectTransform>()!.AnchoredPosition;
        // The window is drawn scaled, so its size on the canvas is SizeDelta times RewardScale;
        // the unscaled size would put the expected corner in the wrong place.
        var drawn = window.GetComponent<RectTransform>()!.SizeDelta * TooltipPlacement.RewardScale;
        // The tile shows this far in from the top right corner, scaled about the canvas's centre.
        var centre = new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight) / 2f;
        // 220 is the 100 offset plus the tile's width of 120. Scaling acts on the distance from
        // the centre: an edge 500 right of the centre shows 400 right of it at 0.8.
        var shownLeft = centre.X + (Canvas.ReferenceWidth - 220f - centre.X) * panelScale;
        var shownTop = centre.Y + (Canvas.ReferenceHeight - 300f - centre.Y) * panelScale;
        // The window's right edge stops TileGap short of the tile's left edge, and the two tops
        // are level. Both are compared to two decimals, since the scaling leaves rounding noise.
        Assert.Equal(shownLeft - TooltipPlacement.TileGap - drawn.X, corner.X, 2);
        Assert.Equal(shownTop - drawn.Y, corner.Y, 2);
    }

    [Fact]
    public void TheBossFormShowsItsTextsAsGiven()
    {
        var target = Target(TooltipKind.Boss, "The Lich");
        target.desc1 = "Raises the fallen.";
        target.Open(Pointer);

        Assert.Equal(("The Lich", "Raises the fallen."), (Tooltips.Reward!.name1!.Text, Tooltips.Reward.text1!.Text));
    }

    // the hovered button's lower left corner and size; the window centred above it, or below it at the top edge
    public static TheoryData<Vector2, Vector2, Vector2> SkillButtons => new()
    {
        { new Vector2(600f, 20f), new Vector2(88f, 88f), new Vector2(644f - 160f, 124f) },
        // Near the left edge it is held inside the canvas.
        { new Vector2(10f, 20f), new Vector2(88f, 88f), new Vector2(0f, 124f) },
        { new Vector2(900f, 900f), new Vector2(88f, 88f), new Vector2(944f - 160f, 900f - 16f - 460f) },
    };

    /// <summary>
    /// The expected corners follow from a window 320 wide and 460 high with a gap of 16. For the
    /// first row x is 600 + 44 - 160 = 484 and y is 20 + 88 + 16 = 124. The second row would give x
    /// = 10 + 44 - 160 = -106, which is held at 0. In the third the window would start at 1004 and
    /// need 460 more above that, so it goes below, at 900 - 16 - 460 = 424.
    /// </summary>
    [Theory]
    [MemberData(nameof(SkillButtons))]
    public void TheSkillWindowIsTheCardBesideTheHoveredButton(Vector2 corner, Vector2 size, Vector2 expected)
    {
        var rect = RectTransform.Create("Button", _canvas.SceneObject).Place(Vector2.Zero, size, corner, Vector2.Zero);
        var target = rect.SceneObject.AddComponent<UITooltipSlotCharacter>();
        (target.type, target.key) = (TooltipKind.Skill, "FireBall");
        _host.RunFrames(1);

        // The pointer is far from the buttons in the rows, so the result depends on the hovered
        // rectangle and not on the pointer.
        target.Open(new Vector2(1800f, 1000f));

        var window = Tooltips.Skill!;
        Assert.Equal(expected, window.GetComponent<RectTransform>()!.AnchoredPosition);
        Assert.Equal(Vector3.One, window.Transform.LocalScale);
        Assert.Equal("FireBall", window.card!.stringKey);
    }

    /// <summary>
    /// Opening one window leaves the others open, which is how four can be showing at once.
    /// Disabling just the last target must clear them all, including those that other targets
    /// opened; leaving a target by pointer is then checked separately.
    /// </summary>
    [Fact]
    public void LeavingOrDisablingAGeneralTargetHidesAllFourWindows()
    {
        Open(TooltipKind.Reward, "Gold");
        Open(TooltipKind.Character, "HeroKnight");
        Open(TooltipKind.Skill, "FireBall");
        var last = Open(TooltipKind.Stats, "Stats0");
        Assert.Equal(4, Shown().Count());

        last.SceneObject.SetActive(false);
        Assert.Empty(Shown());

        Open(TooltipKind.Reward, "Gold").OnPointerExit(new PointerEventData());
        Assert.Empty(Shown());
    }

    /// <summary>
    /// "Gold" does open the reward window from a general target, so the empty result for Reward
    /// comes from the class of target and not from an unknown key. One component is reused, with
    /// its type and key rewritten before each Open.
    /// </summary>
    [Fact]
    public void ASkillTargetOpensOnlyTheCharacterAndStatWindows()
    {
        var skill = _scene.CreateObject("Buff").AddComponent<UITooltipSlotSkill>();
        foreach (var kind in (string[])[TooltipKind.Skill, TooltipKind.Reward, TooltipKind.Boss])
        {
            (skill.type, skill.key) = (kind, "Gold");
            skill.Open(Pointer);
        }
        Assert.Empty(Shown());
        (skill.type, skill.key) = (TooltipKind.Stats, "Stats0");
        skill.Open(Pointer);
        Assert.Equal([nameof(UISynergyTootip)], Shown());
    }

    /// <summary>
    /// The type is left unset here, so the buff's key alone leads to the character window. The
    /// title comes from the term of the matching stat, while the description is looked up under the
    /// key plus the description suffix.
    /// </summary>
    [Fact]
    public void ABuffIconNamesItsBuffInTheCharacterWindowAndAnUnknownBuffOpensNothing()
    {
        var buff = _scene.CreateObject("Buff").AddComponent<UITooltipSlotSkill>();

        buff.key = "Pebbles";
        buff.Open(Pointer);
        Assert.Empty(Shown());

        buff.key = "Slow";
        buff.Open(Pointer);
        Assert.Equal([nameof(UICharacterTooltip)], Shown());
        var stat = TooltipTargets.StatTerm(Game.stats.UnitStatsType.Slow);
        Assert.Equal((_host.Localization.GetText(stat), _host.Localization.GetText("Slow" + TooltipKind.DescSuffix)),
            (Tooltips.Character!.name1!.Text, Tooltips.Character.text1!.Text));
    }

    /// <summary>
    /// Returns the target so that a caller can go on to disable it or send it a pointer exit.
    /// </summary>
    private UITooltipSlotCharacter Open(string kind, string key)
    {
        var target = Target(kind, key);
        target.Open(Pointer);
        return target;
    }

    /// <summary>
    /// The object is made in the scene and not under the canvas, so it suits tests of routing and
    /// text; the placement tests build their own rectangles. Type and key are set before the caller
    /// can call Open.
    /// </summary>
    private UITooltipSlotCharacter Target(string kind, string key)
    {
        var target = _scene.CreateObject("Target").AddComponent<UITooltipSlotCharacter>();
        (target.type, target.key) = (kind, key);
        return target;
    }

    /// <summary>
    /// Names come out in the fixed order Character, Reward, Skill, Synergy, whatever order they
    /// were opened in. The pattern also skips a window that is null.
    /// </summary>
    private static IEnumerable<string> Shown() =>
        new TooltipWindow?[] { Tooltips.Character, Tooltips.Reward, Tooltips.Skill, Tooltips.Synergy }
            .Where(w => w is { SceneObject.ActiveSelf: true })
            .Select(w => w!.GetType().Name);
}
