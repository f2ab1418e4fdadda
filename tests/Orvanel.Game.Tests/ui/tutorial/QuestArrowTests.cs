/*
 * Checks that the tutorial arrow shows while the main quest or the guide quest has a description
 * listed in its descKey, and hides otherwise. A test sets curQuest on one or both managers and
 * then raises a reset, which is what makes the arrow look again; setting the quest alone isn't
 * enough. The scene is a bare one holding just the two managers and the arrow.
 */
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.ui.tutorial;

namespace Orvanel.Game.Tests.ui.tutorial;

// A quest arrow follows the main quest first and the guide quest after it.
public sealed class QuestArrowTests : IDisposable
{
    private readonly BareScene _bare = new();
    private readonly QuestManager _quests;
    private readonly GuideQuestManager _guide;
    private readonly Arrow _arrow;

    public QuestArrowTests()
    {
        _quests = _bare.Scene.CreateObject("Quests").AddComponent<QuestManager>();
        _guide = _bare.Scene.CreateObject("Guide").AddComponent<GuideQuestManager>();
        _arrow = _bare.Scene.CreateObject("Arrow").AddComponent<Arrow>();
        _arrow.descKey.Add("Upgrade Damage");
    }

    public void Dispose() => _bare.Dispose();

    // Columns: the main quest's key, the guide quest's key (null: none), whether the arrow shows.
    public static TheoryData<string?, string?, bool> Cases => new()
    {
        { null, "Upgrade Damage", true },
        { "Kill Boss", "Upgrade Damage", true },
        { "Kill Boss", "Get Skill", false },
        { null, null, false },
        { "Upgrade Damage", "Get Skill", true },
        { "Upgrade Damage", null, true },
    };

    /// <summary>
    /// The arrow starts hidden. The reset is raised on the main manager alone, so rows where the
    /// guide quest matches show that one manager's reset makes the arrow check both quests.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void TheArrowShowsWhileEitherQuestIsAboutItsButton(string? main, string? guide, bool shown)
    {
        Assert.False(_arrow.SceneObject.ActiveSelf);
        _quests.curQuest = main is null ? null : new QuestData { Questdesc = main };
        _guide.curQuest = guide is null ? null : new GuideQuestData { Questdesc = guide };

        _quests.RaiseQuestReset();

        Assert.Equal(shown, _arrow.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheGuideQuestsResetAlsoRefreshesTheArrowAndAFinishedQuestHidesIt()
    {
        _guide.curQuest = new GuideQuestData { Questdesc = "Upgrade Damage" };
        _guide.RaiseQuestReset();
        Assert.True(_arrow.SceneObject.ActiveSelf);

        _guide.curQuest = null;
        _guide.RaiseQuestReset();

        Assert.False(_arrow.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// A scale other than one partway through shows that the pulse is moving. After 1.75 seconds in
    /// total there is still one tween on the transform to kill, so the pulse repeats instead of
    /// ending and hasn't been started twice.
    /// </summary>
    [Fact]
    public void AShownArrowKeepsPulsing()
    {
        _quests.curQuest = new QuestData { Questdesc = "Upgrade Damage" };
        _quests.RaiseQuestReset();
        _bare.Host.RunFor(0.35);
        var midPulse = _arrow.Transform.LocalScale;

        _bare.Host.RunFor(1.4);

        Assert.NotEqual(System.Numerics.Vector3.One, midPulse);
        Assert.Equal(1, Engine.Tweening.Tween.Kill(_arrow.Transform));
    }
}
