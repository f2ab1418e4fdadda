/*
 * Loads the game's texts into a fresh store and checks that a number fills its template and that a
 * few terms are found by key.
 */
using Orvanel.Engine.Localization;

namespace Orvanel.Game.Tests;

[Collection(NoSharedState.Name)]
public sealed class GameTextsTests
{
    [Fact]
    public void TheShippedTextsFillTheirTemplates()
    {
        var store = new LocalizationStore();
        GameTexts.Load(store);

        Assert.Contains("stage 441", store.Format("RebirthDesc", 441));
        Assert.True(store.HasTerm("RebirthDesc3"));
        Assert.Equal(("Damage", "Health"), (store.GetText("Stats0"), store.GetText("Stats1")));
    }
}
