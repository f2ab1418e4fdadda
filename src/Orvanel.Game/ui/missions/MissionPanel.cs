using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.popups;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.missions;

/// <summary>Builds the mission panel: a scrolling list of slots, one per Mission row, copied from a hidden template.</summary>
public static class MissionPanel
{
    public const string TitleTerm = "MissionTitle";
    public const string ClaimTerm = "MissionClaim";
    public const string AdvertTerm = "MissionClaimAd";

    private static readonly Vector2 Size = new(1500f, 800f);
    private static readonly Vector2 SlotSize = new(1400f, 132f);

    /// <summary>The hidden panel on <paramref name="layer"/>, with its manager reading <paramref name="table"/>.</summary>
    public static MissionManager Build(RectTransform layer, Mission table, Engine.Audio.AudioClip? sound)
    {
        var frame = PanelFrame.Build<MissionManager>(layer, "PanelMission", TitleTerm, Size);
        var manager = frame.Panel;
        // Built hidden, the panel wakes on its first open; the counters reach it before that.
        MissionManager.instance = manager;
        (manager.mission, manager.sound) = (table, sound);
        var (viewport, content) = UiKit.ScrollGrid(frame.Body, SlotSize, new Vector2(0f, 14f), 1);
        viewport.RectTransform.Stretch(10f, 10f, 10f, 10f);
        manager.slotList = content.SceneObject;
        manager.questSlot = Template(frame.Body);
        return manager;
    }

    /// <summary>The round button beside the game view's shortcuts that opens <paramref name="missions"/>.</summary>
    public static Button Opener(RectTransform field, MissionManager missions)
    {
        var button = HomeShortcuts.Round(field, "MissionBtn", Palette.Rare, 2);
        var face = button.RectTransform;
        // A list of goals on a board: three lines, the first one ticked.
        HomeShortcuts.Mark(face, "Board", Palette.Parchment, new Vector2(38f, 44f), Vector2.Zero, 6f);
        for (var i = 0; i < 3; i++)
            HomeShortcuts.Mark(face, "Line" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), UiTheme.SurfaceRaised, new Vector2(22f, 5f), new Vector2(5f, 12f - 12f * i), 2f);
        HomeShortcuts.Mark(face, "Tick", Palette.Orc, new Vector2(7f, 7f), new Vector2(-12f, 12f), 3.5f);
        button.onClick.AddListener(missions.Open);
        return button;
    }

    // Left to right: the description over its progress bar, the reward, the claim and the advert's doubled claim.
    private static SceneObject Template(RectTransform body)
    {
        var slot = UiKit.Panel(body, "QuestSlot", UiTheme.Surface, UiTheme.ControlRadius);
        slot.RectTransform.Place(new Vector2(0.5f, 0.5f), SlotSize);
        (slot.Outline, slot.OutlineWidth) = (UiTheme.Edge.WithAlpha(0.6f), 2f);
        var rect = slot.RectTransform;
        var desc = UiKit.Text(rect, "Desc", "", UiTheme.Body, UiTheme.Text, bold: true);
        desc.RectTransform.Place(new Vector2(0f, 1f), new Vector2(760f, 56f), new Vector2(28f, -12f), new Vector2(0f, 1f));
        (desc.AutoSize, desc.MinFontSize) = (true, UiTheme.Small * 0.8f);
        Bar(rect);
        Reward(rect);
        var claim = UiKit.Button(rect, "Button", "", UiTheme.Positive).WithTerm(ClaimTerm);
        claim.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(190f, UiTheme.ControlHeight), new Vector2(-232f, 0f), new Vector2(1f, 0.5f));
        var advert = UiKit.Button(rect, "ButtonAD", "", Palette.Elf).WithTerm(AdvertTerm);
        advert.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(190f, UiTheme.ControlHeight), new Vector2(-24f, 0f), new Vector2(1f, 0.5f));
        slot.SceneObject.SetActive(false);
        return slot.SceneObject;
    }

    // Child 0 is the bar itself and child 4 its count; the three between only dress it.
    private static void Bar(RectTransform slot)
    {
        var holder = RectTransform.Create("Slider", slot.SceneObject);
        holder.Place(new Vector2(0f, 0f), new Vector2(760f, 44f), new Vector2(28f, 16f), new Vector2(0f, 0f));
        // Green under light text, so the count reads on a full bar as on an empty one.
        var bar = UiKit.Slider(holder, "Progress", 0f, 1f, 0f, UiTheme.Positive);
        bar.RectTransform.Stretch(-14f, 0f, -14f, 0f);
        bar.Interactable = false;
        // A progress bar, not a control: no handle to drag.
        bar.HandleRect!.SceneObject.SetActive(false);
        Dress(holder, "Edge", Color.clear, UiTheme.Edge, 2f);
        Dress(holder, "Gloss", Color.white.WithAlpha(0.08f), Color.clear, 0f);
        Dress(holder, "Shade", Color.clear, Color.clear, 0f);
        var count = UiKit.Text(holder, "Count", "", UiTheme.Small, UiTheme.Text, TextAlignment.Center, bold: true);
        count.RectTransform.Stretch();
    }

    private static void Dress(RectTransform holder, string name, Color fill, Color outline, float outlineWidth)
    {
        var part = UiKit.Panel(holder, name, fill, 12f);
        part.RectTransform.Stretch(0f, 10f, 0f, 10f);
        (part.Outline, part.OutlineWidth, part.RaycastTarget) = (outline, outlineWidth, false);
    }

    private static void Reward(RectTransform slot)
    {
        var icon = UiKit.Panel(slot, "Image", Palette.Glow, 0f);
        icon.Shape = ShapeKind.Ellipse;
        icon.RaycastTarget = false;
        icon.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(72f, 72f), new Vector2(-560f, 10f), new Vector2(0.5f, 0.5f));
        var amount = UiKit.Text(icon.RectTransform, "Amount", "", UiTheme.Body, Palette.Glow, TextAlignment.Left, bold: true);
        amount.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(110f, 44f), new Vector2(10f, 0f), new Vector2(0f, 0.5f));
    }
}
