/*
 * Loads the repository's own clip folder and checks that the clips listed here exist with the
 * expected looping, event handlers and channels. A failure can therefore come from an edited
 * content file as well as from the loader.
 */
using Orvanel.Engine.Animation;

namespace Orvanel.Engine.Tests.Animation;

public sealed class ShippedClipTests
{
    /// <summary>
    /// Loaded on first use and shared by the tests here. Lazy keeps an exception from its factory,
    /// so one broken file fails all of them.
    /// </summary>
    private static readonly Lazy<ClipLibrary> Library = new(() => ClipLibrary.LoadFolder(RepositoryContent.Folder("clips")));

    // clip, whether it loops, the handlers its events call in order
    public static TheoryData<string, bool, string[]> BattleClips => new()
    {
        { "Idle", true, [] },
        { "Run", true, ["Left", "Right"] },
        { "Walk", true, ["Left", "Right"] },
        { "BackMove", true, [] },
        { "Dash", false, [] },
        { "DashEnd", false, [] },
        { "Attack1", false, ["Hit"] },
        { "Attack2", false, ["Hit"] },
        { "Attack3", false, ["Hit"] },
        { "Finish1", false, ["FinishHit"] },
        { "Skill1", false, ["SkillFinish"] },
        { "Shoot", false, ["Shoot", "Hit"] },
        { "ShootPower", false, ["Shoot", "FinishHit"] },
        { "Stun", true, [] },
        { "Frozen", true, [] },
        { "Die", false, [] },
        { "Win", true, [] },
        { "Revive", false, [] },
    };

    [Theory]
    [MemberData(nameof(BattleClips))]
    public void EveryClipTheBattlePlaysLoadsFromTheShippedFilesWithTheEventsItListensFor(string name, bool loop, string[] handlers)
    {
        var clip = Library.Value.Clip(name);

        Assert.Equal(loop, clip.Loop);
        // Order and count must both match, so an extra event in a clip fails too.
        Assert.Equal(handlers, clip.Events.Select(e => e.Handler));
        // Clips without events, such as Idle, must still animate something.
        Assert.NotEmpty(clip.Channels);
    }

    [Fact]
    public void TheSkillNamesItsCardAsAStringArgumentLeftEmpty()
    {
        var finish = Assert.Single(Library.Value.Clip("Skill1").Events);

        Assert.Equal((EventArgumentKind.String, ""), (finish.ArgumentKind, finish.StringArgument));
    }
}
