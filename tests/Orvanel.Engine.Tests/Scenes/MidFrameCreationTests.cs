/*
 * Creates a component from inside a callback or task of another one and checks that the newcomer
 * gets Awake, OnEnable and Start exactly once, ahead of its updates. The maker's AfterCall hook
 * picks the moment, and the newcomer is either a Recorder on a new object or a Joiner on the
 * maker's own object. Both write entries starting with "New." to the same list, so CallsOf("New")
 * serves either case.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Scenes;

/// <summary>Components that arrive while a frame runs: each must have Start before any update reaches it.</summary>
public sealed class MidFrameCreationTests : SceneTest
{
    private static readonly string[] Wakes = ["New.Awake", "New.OnEnable", "New.Start"];

    public MidFrameCreationTests() : base(frameSeconds: 0.02) { }

    // the maker's callback the newcomer arrives in, whether it joins the maker's own object rather than a new one
    public static TheoryData<string, bool> Arrivals => new()
    {
        { "Awake", false }, { "Awake", true },
        { "OnEnable", false }, { "OnEnable", true },
        { "Start", false }, { "Start", true },
        { "FixedUpdate", false }, { "FixedUpdate", true },
        { "Update", false }, { "Update", true },
        { "LateUpdate", false }, { "LateUpdate", true },
        { "task after a frame", false }, { "task after a frame", true },
        { "task after a fixed step", false }, { "task after a fixed step", true },
        { "OnDestroy", false },
    };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void ANewcomerStartsOnceBeforeItsFirstUpdateOfAnyKind(string during, bool onMakersObject)
    {
        var holder = Scene.CreateObject("Holder");
        // The inactive holder delays the maker's Awake until AfterCall is set; otherwise the
        // "Awake" and "OnEnable" cases would miss their moment.
        holder.SetActive(false);
        var maker = Spawn("Maker", holder);
        var arrived = false;
        void Arrive()
        {
            // Callbacks such as Update come again in each frame, so without this guard several
            // newcomers would arrive and the wake-up entries would repeat.
            if (arrived)
                return;
            arrived = true;
            if (onMakersObject)
                maker.SceneObject.AddComponent<Joiner>();
            else
                Spawn("New");
        }
        maker.AfterCall = during switch
        {
            "task after a frame" => call => { if (call == "Start") maker.StartTask(After(Wait.NextFrame, Arrive)); }
            ,
            "task after a fixed step" => call => { if (call == "Start") maker.StartTask(After(Wait.FixedStep, Arrive)); }
            ,
            "OnDestroy" => call =>
            {
                // Destroying the maker in its Update leads to OnDestroy, where the newcomer is
                // made. It always gets its own object here, as the maker's is going away.
                if (call == "Update") SceneObjects.Destroy(maker.SceneObject);
                if (call == "OnDestroy") Arrive();
            }
            ,
            _ => call => { if (call == during) Arrive(); }
            ,
        };

        holder.SetActive(true);
        Host.RunFrames(4);

        var calls = CallsOf("New").ToList();
        Assert.Equal(Wakes, calls.Take(3));
        // Whatever follows the first three entries must hold updates only; a second Start, for
        // instance, would show up here.
        var updates = calls.Skip(3).ToList();
        Assert.DoesNotContain(updates, Wakes.Contains);
        Assert.Contains("New.FixedUpdate", updates);
        Assert.Contains("New.Update", updates);
        Assert.Contains("New.LateUpdate", updates);
    }

    [Fact]
    public void ObjectCreatedInUpdateStartsOnTheNextFrameBeforeItsFirstUpdate()
    {
        var maker = Spawn("Maker");
        Host.RunFrames(1);
        maker.OnUpdate = () =>
        {
            // Clearing the hook before spawning keeps the second frame from making another object.
            maker.OnUpdate = null;
            Spawn("New");
        };
        Host.RunFrames(2);

        // The single LateUpdate shows that the frame in which New was created skipped it, although
        // that frame's LateUpdate pass came after the creation.
        Assert.Equal([.. Wakes, "New.FixedUpdate", "New.Update", "New.LateUpdate"], CallsOf("New"));
    }

    private static IEnumerable<Wait> After(Wait wait, Action then)
    {
        // The task sleeps for one wait, and the code after the yield runs when the engine resumes
        // it.
        yield return wait;
        then();
    }

    /// <summary>A second component on the maker's object, writing as "New" into the maker's list.</summary>
    private sealed class Joiner : Component
    {
        /// <summary>
        /// Looks up the Recorder beside it on the same object, so a Joiner needs that component to
        /// be there from its Awake on.
        /// </summary>
        private void Note(string call) => GetComponent<Recorder>()!.Calls.Add($"New.{call}");

        protected internal override void Awake() => Note("Awake");

        protected internal override void OnEnable() => Note("OnEnable");

        protected internal override void Start() => Note("Start");

        protected internal override void FixedUpdate() => Note("FixedUpdate");

        protected internal override void Update() => Note("Update");

        protected internal override void LateUpdate() => Note("LateUpdate");
    }
}
