/*
 * Checks how clip and controller JSON becomes objects and how its faults are reported.
 * ClipLoader.Parse turns one text into clips and controllers, and throws ClipLoadException for
 * faults visible within that text. ClipLibrary gathers parsed files: Add refuses a clip name that
 * another file already gave, and Validate finds controller states whose clip no added file
 * defines. The JSON is written inline, and the second argument to Parse is the file name that
 * errors carry.
 */
using Orvanel.Engine.Animation;

namespace Orvanel.Engine.Tests.Animation;

public sealed class ClipLoaderTests
{
    /// <summary>
    /// A valid clip to splice into larger JSON. Those strings open with $$, so {{GoodClip}} is
    /// replaced while single braces stay literal.
    /// </summary>
    private const string GoodClip = """{ "name": "Idle", "length": 1, "loop": true, "channels": { "body.y": [[0, 0], [1, 0]] } }""";

    [Fact]
    public void AClipFileGivesItsClipsWithEventsOfEveryArgumentKindAndTheirChannels()
    {
        var file = ClipLoader.Parse($$"""
            {
              // comments and trailing commas are allowed, for hand-written files
              "clips": [
                {
                  "name": "Skill1", "length": 1.2,
                  "events": [
                    { "time": 0.8, "handler": "SkillFinish", "string": "" },
                    { "time": 0.2, "handler": "Charge", "float": 0.5 },
                    { "time": 0.4, "handler": "Combo", "int": 2 },
                    { "time": 0.6, "handler": "Hit" },
                  ],
                  "channels": { "weapon.angle": [[0, 0], [0.6, 150], [1.2, 0]] }
                },
                {{GoodClip}}
              ]
            }
            """, "skills.json");

        Assert.Equal(["Skill1", "Idle"], file.Clips.Select(c => c.Name));
        var skill = file.Clips[0];
        // Skill1 has no loop field, and leaving it out means the clip does not loop.
        Assert.False(skill.Loop);
        Assert.True(file.Clips[1].Loop);
        // The events are written at 0.8, 0.2, 0.4 and 0.6 s but come back in time order, so the
        // indices below are positions after sorting: 0 is Charge, 3 is SkillFinish.
        Assert.Equal(
            [("Charge", EventArgumentKind.Float), ("Combo", EventArgumentKind.Int), ("Hit", EventArgumentKind.None), ("SkillFinish", EventArgumentKind.String)],
            skill.Events.Select(e => (e.Handler, e.ArgumentKind)));
        Assert.Equal((0.5f, 2, ""), (skill.Events[0].FloatArgument, skill.Events[1].IntArgument, skill.Events[3].StringArgument));
        // 0.3 s is halfway between the keys at 0 and 0.6 s, so the angle is halfway from 0 to 150.
        Assert.Equal(75f, skill.Sample("weapon.angle", 0.3f), 3);
    }

    // the broken clips array, text the error must contain (beside the file name)
    public static TheoryData<string, string[]> BrokenFiles => new()
    {
        { """[{ "name": "Attack1", "length": 0.6 """, ["not valid JSON"] },
        { """[{ "name": "Attack1", "loop": false }]""", ["clip 'Attack1'", "'length' is missing"] },
        { """[{ "name": "Attack1", "lenght": 0.6 }]""", ["clip 'Attack1'", "unknown field 'lenght'"] },
        { """[{ "name": "Attack1", "length": 0 }]""", ["clip 'Attack1'", "longer than 0 s"] },
        { """[{ "name": "Run", "length": 1, "channels": { "body.y": [[0, 0], [0.8, 1], [0.5, 0]] } }]""", ["clip 'Run'", "channel 'body.y'", "Key 2 at 0.5 s comes before key 1"] },
        { """[{ "name": "Run", "length": 1, "channels": { "body.y": [[0, 0], [0.5]] } }]""", ["clip 'Run'", "key 1 must be [time, value]"] },
        { """[{ "name": "Run", "length": 1, "channels": { "body.y": [[0, "up"]] } }]""", ["clip 'Run'", "value must be a finite number"] },
        { """[{ "name": "Hit", "length": 0.5, "events": [{ "time": 0.7, "handler": "Hit" }] }]""", ["clip 'Hit'", "past the end"] },
        { """[{ "name": "Hit", "length": 0.5, "events": [{ "time": 0.2, "handler": "Hit", "int": 1, "string": "a" }] }]""", ["clip 'Hit'", "event 0", "at most one"] },
        { """[{ "name": "Hit", "length": 0.5, "events": [{ "time": 0.2, "handler": "Hit", "int": 1.5 }] }]""", ["clip 'Hit'", "whole number"] },
        { """[{ "name": "Hit", "length": 0.5, "events": [{ "time": 0.2 }] }]""", ["clip 'Hit'", "'handler' is missing"] },
        { $$"""[{{GoodClip}}, { "length": 1 }]""", ["clip #1", "'name' is missing"] },
        { $$"""[{{GoodClip}}, {{GoodClip}}]""", ["clip 'Idle'", "another clip"] },
        { """[{ "name": "Idle", "length": "long" }]""", ["clip 'Idle'", "'length' must be a number"] },
        { """{ "name": "Idle" }""", ["'clips' must be an array"] },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void ABrokenFileOrClipIsReportedWithTheFileTheClipAndTheFault(string clips, string[] expected)
    {
        // The row's text becomes the value of "clips", so the first row leaves its array unclosed
        // and the last puts an object where an array belongs. A clip without a name is reported by
        // its index from 0, so #1 is the second clip.
        var error = Assert.Throws<ClipLoadException>(() => ClipLoader.Parse($$"""{ "clips": {{clips}} }""", "broken.json"));

        Assert.Equal("broken.json", error.FileName);
        Assert.StartsWith("broken.json: ", error.Message);
        foreach (var text in expected)
            Assert.Contains(text, error.Message);
    }

    [Fact]
    public void AControllerFromDataDrivesAnAnimatorAndItsFaultsNameTheController()
    {
        var file = ClipLoader.Parse($$"""
            { "clips": [{{GoodClip}}, { "name": "Stun", "length": 1, "loop": true }],
              "controllers": [{ "name": "Unit", "default": "Idle",
                "states": [{ "name": "Idle" }, { "name": "Dazed", "clip": "Stun", "speed": 2 }],
                "transitions": [{ "from": "*", "to": "Dazed", "when": [{ "trigger": "Stun" }, { "float": "Hp", "greater": 0 }], "fade": 0.1 }] }] }
            """, "unit.json");
        var controller = file.Controllers.Single();
        Assert.Equal("Idle", controller.DefaultState);
        // Dazed plays a clip of another name, so state name and clip name must be kept apart.
        Assert.Equal(new ControllerState("Dazed", "Stun", 2f), controller.States[1]);
        var transition = controller.Transitions.Single();
        // The "*" given as "from" in the data means any state.
        Assert.True(transition.IsFromAnyState);
        Assert.Equal([AnimatorCondition.Trigger("Stun"), AnimatorCondition.Greater("Hp", 0f)], transition.Conditions);

        // The exit time makes the transition valid but for its target, so the error is about
        // Nowhere. That the file defines no clips is not a fault at this point: Parse checks
        // targets against the controller's own states and leaves missing clips to the library.
        var broken = Assert.Throws<ClipLoadException>(() => ClipLoader.Parse("""
            { "controllers": [{ "name": "Unit", "states": [{ "name": "Idle" }], "transitions": [{ "from": "Idle", "to": "Nowhere", "exitTime": 1 }] }] }
            """, "unit.json"));
        Assert.Contains("controller 'Unit'", broken.Message);
        Assert.Contains("'Nowhere'", broken.Message);
    }

    [Fact]
    public void ALibraryRefusesANameTwiceAcrossFilesAndAControllerWhoseClipNoFileDefines()
    {
        var library = new ClipLibrary();
        library.Add(ClipLoader.Parse($$"""{ "clips": [{{GoodClip}}] }""", "a.json"));

        // The same text parsed well as a.json, so it is Add that throws, naming both the new file
        // and the one that gave Idle first.
        var twice = Assert.Throws<ClipLoadException>(() => library.Add(ClipLoader.Parse($$"""{ "clips": [{{GoodClip}}] }""", "b.json")));
        Assert.Contains("b.json", twice.Message);
        Assert.Contains("a.json", twice.Message);

        // A state without a clip field uses its own name as the clip name: Idle is found in
        // a.json, Walk nowhere. Add accepts the gap, since a later file could still fill it, so
        // Validate belongs after the last Add.
        library.Add(ClipLoader.Parse("""{ "controllers": [{ "name": "Unit", "states": [{ "name": "Idle" }, { "name": "Walk" }] }] }""", "c.json"));
        var missing = Assert.Throws<ClipLoadException>(library.Validate);
        // The error carries the file of the controller that asks for the clip.
        Assert.Equal("c.json", missing.FileName);
        Assert.Contains("'Walk'", missing.Message);
    }
}
