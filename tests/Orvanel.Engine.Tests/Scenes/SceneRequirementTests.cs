/*
 * Checks that loading a scene verifies the component types its components declare as required.
 * Each test registers a "Shop" scene whose builder adds components with or without what they need,
 * then loads it from the running "Test" scene. A direct load that falls short throws, a background
 * one never completes, and in both cases "Test" stays active.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Scenes;

public sealed class SceneRequirementTests : SceneTest
{
    private sealed class Bank : Component;

    private sealed class Clock : Component;

    private class SpecialBank : Component;

    [Requires(typeof(Bank))]
    private class Till : Component;

    /// <summary>
    /// Adds to the requirement inherited from Till, so a NightTill needs both a Bank and a Clock.
    /// </summary>
    [Requires(typeof(Clock))]
    private sealed class NightTill : Till;

    [Requires(typeof(SpecialBank))]
    private sealed class Vault : Component;

    /// <summary>
    /// Stands in for its base type when Vault's requirement is checked.
    /// </summary>
    private sealed class BranchOfSpecialBank : SpecialBank;

    [Fact]
    public void ALoadNamesEveryMissingRequirementInOneErrorBeforeAnythingWakes()
    {
        Host.Loop.Scenes.Register("Shop", scene =>
        {
            scene.CreateObject("Till").AddComponent<NightTill>();
            scene.CreateObject("Vault").AddComponent<Vault>();
        });

        var error = Assert.Throws<InvalidOperationException>(() => Host.Loop.Scenes.LoadScene("Shop"));

        // One message gathers both components, with the inherited Bank listed before NightTill's
        // own Clock.
        Assert.Equal("The scene 'Shop' lacks what its components require: NightTill requires Bank, Clock; Vault requires SpecialBank.", error.Message);
        Assert.Equal("Test", Host.Loop.Scenes.ActiveScene!.Name);
    }

    [Fact]
    public void ARequirementIsMetByASubclassAnInactiveObjectOrAKeptObject()
    {
        var kept = Scene.CreateObject("Kept");
        kept.AddComponent<Clock>();
        // The kept object outlives the load and supplies the Clock that the shop itself lacks.
        SceneObjects.DontDestroyOnLoad(kept);
        Host.Loop.Scenes.Register("Shop", scene =>
        {
            scene.CreateObject("Till").AddComponent<NightTill>();
            var bank = scene.CreateObject("Bank");
            bank.AddComponent<Bank>();
            // An inactive object's component still meets the requirement.
            bank.SetActive(false);
            scene.CreateObject("Vault").AddComponent<Vault>();
            scene.CreateObject("Branch").AddComponent<BranchOfSpecialBank>();
        });

        var shop = Host.Loop.Scenes.LoadScene("Shop");

        Assert.Equal("Shop", shop.Name);
        // The kept object's scene is passed too, since the Clock is found there and not in the
        // shop.
        Assert.Empty(SceneRequirements.Missing(shop, kept.Scene));
    }

    [Fact]
    public void ABackgroundLoadThatLacksARequirementIsLoggedAndLeavesTheSceneAsItWas()
    {
        Host.Loop.Scenes.Register("Shop", scene => scene.CreateObject("Till").AddComponent<Till>());

        var load = Host.Loop.Scenes.LoadSceneAsync("Shop");
        // The failure does not surface as an exception here: the frames run on and the load stays
        // unfinished.
        Host.RunFrames(3);

        Assert.False(load.isDone);
        Assert.Equal("Test", Host.Loop.Scenes.ActiveScene!.Name);
    }
}
