/*
 * Builds three hidden pill marks on a unit card and shows at most one of them at a time. Build
 * creates them and must run before UpdateMark, which reads all three fields without a null check.
 * Each UpdateMark call first clears what the last one left, so one card can be filled again and
 * again.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.heroes;

namespace Orvanel.Game.ui.legion;

/// <summary>What a summon gave, on a unit card: a pulsing mark and a message for a new, upgraded or added unit.</summary>
public sealed class UnitGetMark : Component
{
    public SceneObject newUnitMark = null!;
    public SceneObject upgradeMark = null!;
    public SceneObject addUnitMark = null!;

    public static UnitGetMark Build(RectTransform parent, float x, float y)
    {
        var root = UnitLooks.At(RectTransform.Create("Marks", parent.SceneObject), x, y, 200f, 56f);
        var marks = root.SceneObject.AddComponent<UnitGetMark>();
        marks.newUnitMark = Pill(root, "New", "LegionMarkNew", UiTheme.Positive);
        marks.upgradeMark = Pill(root, "Upgrade", "LegionMarkUp", Palette.Legendary);
        marks.addUnitMark = Pill(root, "Add", "LegionMarkAdd", Palette.Rare);
        return marks;
    }

    /// <summary>Shows the mark of <paramref name="kind"/> and says what happened; None shows and says nothing.</summary>
    public void UpdateMark(UnitGetType kind, bool sayIt = true)
    {
        foreach (var mark in (SceneObject[])[newUnitMark, upgradeMark, addUnitMark])
        {
            mark.SetActive(false);
            // The endless pulse runs on the pill but is registered under its holder, so killing by
            // holder ends it; without this, repeated calls would stack loops on one pill.
            Tween.Kill(mark);
        }
        var (shown, term, important) = kind switch
        {
            UnitGetType.New => (newUnitMark, "MsgNew", false),
            UnitGetType.Upgrade => (upgradeMark, "MsgUp", true),
            UnitGetType.Add => (addUnitMark, "MsgRank", false),
            _ => ((SceneObject?)null, "", false),
        };
        if (shown is null)
            return;
        shown.SetActive(true);
        // Child 0 is the pill, the only child that Pill gives a holder; adding another child
        // before it would make the wrong object pulse.
        var pulse = shown.GetChild(0).Transform;
        pulse.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        pulse.DoScale(Vector3.One, 1f).SetEase(Ease.OutElastic).SetLoops(-1).SetUpdate(true).SetTarget(shown);
        // The quest signal does not depend on sayIt, so a summon result card, which passes false,
        // still reports its upgrade.
        if (kind == UnitGetType.Upgrade)
            quests.QuestManager.Send(quests.QuestKeys.RaiseUnitRank);
        if (sayIt && UIMessage.instance.IsAlive())
            UIMessage.instance!.DisplayMessage(Application.Localization.GetText(term), null, important);
    }

    /// <summary>
    /// Returns the stretched holder, inactive, rather than the pill: the holder is switched on and
    /// off while the pill inside it is scaled.
    /// </summary>
    private static SceneObject Pill(RectTransform root, string name, string term, Engine.Rendering.Color fill)
    {
        var holder = RectTransform.Create(name, root.SceneObject).Stretch();
        var pill = UiKit.Panel(holder, "Pill", fill, 28f);
        pill.RectTransform.Stretch();
        var text = UiKit.TermText(pill.RectTransform, "Text", term, UiTheme.Body, UiTheme.Text, TextAlignment.Center, bold: true);
        text.RectTransform.Stretch();
        holder.SceneObject.SetActive(false);
        return holder.SceneObject;
    }
}
