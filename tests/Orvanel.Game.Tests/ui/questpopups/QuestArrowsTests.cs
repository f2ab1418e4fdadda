/*
 * Follows a quest arrow as it moves between a skill slot and its home object. Each test instance
 * sets up a bare scene with the quest managers and a canvas, then builds the arrows on it.
 * MoveOnto hangs the arrow on a slot, and Park takes back only arrows that lie under the group it
 * is given.
 */
using Orvanel.Engine.UI;
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.ui.questpopups;

namespace Orvanel.Game.Tests.ui.questpopups;

// The skill card's quest arrow rides on its slot in the skill panel, where each skill group rebuilds its own slots.
public sealed class QuestArrowsTests : IDisposable
{
    private readonly BareScene _bare = new();
    private readonly RectTransform _home;

    public QuestArrowsTests()
    {
        var scene = _bare.Scene;
        // The managers go in first, so that QuestManager.instance exists by the time Build runs.
        scene.CreateObject("Quests").AddComponent<QuestManager>();
        scene.CreateObject("Guide").AddComponent<GuideQuestManager>();
        _home = Canvas.Create(scene, "Ui", 10).SceneObject.GetComponent<RectTransform>()!;
        QuestArrows.Build(_home.SceneObject, _home);
    }

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void ACardArrowStaysOnItsSlotWhenAnotherGroupRebuildsAndGoesHomeWhenItsOwnDoes()
    {
        var (first, firstSlot) = Group("Elements", QuestRules.PassivePreReward);
        var (second, _) = Group("Holy", "PCL1");
        // The current quest is the one that asks for a passive skill, which is why the arrow is
        // active once it sits on the slot.
        QuestManager.instance!.curQuest = new QuestData { Questdesc = QuestKeys.SetPassiveSkill };

        QuestArrows.MoveOnto(firstSlot, QuestRules.PassivePreReward);
        var arrow = firstSlot.SceneObject.Children.Single(c => c.Name.StartsWith("QuestArrow", StringComparison.Ordinal));
        Assert.True(arrow.ActiveInHierarchy);

        QuestArrows.Park(second.SceneObject);
        Assert.Same(firstSlot.SceneObject, arrow.Parent);

        // Parking its own group sends the arrow home and hides it, so rebuilding the group's slots
        // cannot take the arrow with them.
        QuestArrows.Park(first.SceneObject);
        Assert.Same(QuestManager.instance.arrowHome, arrow.Parent);
        Assert.False(arrow.ActiveInHierarchy);
    }

    private (RectTransform Group, RectTransform Slot) Group(string name, string card)
    {
        var group = RectTransform.Create(name, _home.SceneObject);
        return (group, RectTransform.Create(card, group.SceneObject));
    }
}
