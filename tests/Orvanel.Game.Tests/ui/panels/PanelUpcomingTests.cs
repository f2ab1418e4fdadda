/*
 * Checks the placeholder screens that share the PanelUpcoming type: their texts, both ways of
 * closing them, and the quest events their openings send. The private Open helper goes through the
 * panel controller, as a menu button does, and runs two frames before it hands the panel back.
 * Screens feeds the list in All to the theories, while the event test names its screens itself
 * because each one has its own key.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Input;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.panels;

/// <summary>The screens still to come: each opens from its menu button on what it will offer, and closes like every home panel.</summary>
public sealed class PanelUpcomingTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-upcoming-");

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    private static PanelController Panels => PlayController.CurrentPanels!;

    /// <summary>
    /// Serves both as the theory rows and as the set whose descriptions are compared with one
    /// another, so a screen added here is covered by both.
    /// </summary>
    private static readonly PanelEnum[] All = [PanelEnum.PanelLvPass, PanelEnum.PanelShop];

    public static TheoryData<PanelEnum> Screens => [.. All];

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheScreenOpensOnAHeadingAndADescriptionOfItsOwn(PanelEnum screen)
    {
        var panel = Open(screen);

        var texts = Application.Localization;
        Assert.Equal(texts.GetText(PanelUpcoming.HeadingTerm(screen)), panel.heading.Text);
        Assert.Equal(texts.GetText(PanelUpcoming.TextTerm(screen)), panel.description.Text);
        // A description equal to its own term would mean the raw key is on display and not a text.
        Assert.NotEqual(PanelUpcoming.TextTerm(screen), panel.description.Text);
        // No two screens say the same.
        Assert.All(All.Where(s => s != screen), other => Assert.NotEqual(texts.GetText(PanelUpcoming.TextTerm(other)), panel.description.Text));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void EscapeAndTheCrossEachCloseTheScreenAndGoHome(PanelEnum screen)
    {
        var panel = Open(screen);
        Host.PressKey(Key.Escape);
        Host.RunFrames(2);
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Equal(0, Panels.panelNum);

        panel = Open(screen);
        var buttons = new List<Button>();
        panel.SceneObject.GetComponentsInChildren(buttons);
        buttons.Single(b => b.SceneObject.Name == "Close").Invoke();
        Host.RunFrames(1);

        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Equal(0, Panels.panelNum);
        Assert.DoesNotContain(BackBtnManager.instance!.panelStatck, entry => entry.panel == panel.SceneObject && panel.SceneObject.ActiveSelf);
    }

    // Columns: the screen, the game event each opening sends.
    [Theory]
    [InlineData(PanelEnum.PanelShop, QuestKeys.ShopBtn)]
    [InlineData(PanelEnum.PanelLvPass, QuestKeys.BattlePass)]
    public void EachOpeningFromTheMenuTellsTheQuestChainOnceASecondTapNothing(PanelEnum screen, string? key)
    {
        // The battle behind the panels sends its own events; only the screens' are listened to.
        var heard = new List<string>();
        // Subscribed before the first opening, so that its event is heard as well.
        QuestManager.instance!.questEvent += k =>
        {
            if (k is QuestKeys.ShopBtn or QuestKeys.BattlePass)
                heard.Add(k);
        };

        var panel = Open(screen);
        // Opening a screen that is already up sends nothing. After Close the next opening counts
        // again, so the four steps leave the key in the list twice.
        Panels.Open(screen);
        panel.Close();
        Open(screen);

        Assert.Equal(key is null ? [] : [key, key], heard);
    }

    /// <summary>
    /// The controller's array is indexed by the enum's value, and IsType demands exactly
    /// PanelUpcoming.
    /// </summary>
    private PanelUpcoming Open(PanelEnum screen)
    {
        Panels.Open(screen);
        Host.RunFrames(2);
        var panel = Assert.IsType<PanelUpcoming>(Panels.panelBase[(int)screen]);
        Assert.True(panel.SceneObject.ActiveInHierarchy);
        return panel;
    }
}
