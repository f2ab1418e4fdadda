using System.Numerics;
using Orvanel.Engine.Input;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art.icons;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.skills;

namespace Orvanel.Game.ui;

/// <summary>The hero's walk buttons in the sky above the upgrade cards, and the arrow keys: with auto move off the player walks the hero.</summary>
/// <remarks>
/// Holding "on" (→) walks towards the enemy and strikes one in reach; holding "back" (←) walks back; letting go, or
/// holding both, stands the hero idle. The buttons show only while auto move is off.
/// </remarks>
public sealed class MoveButtons : Component
{
    public const Key ForwardKey = Key.Right;
    public const Key BackKey = Key.Left;

    private const float Size = 104f;
    private const float Gap = 12f;

    // Over the upgrade cards at the left, behind the hero: at the right they stood where the foes walk in.
    private const float Left = 24f;
    private const float Bottom = UpgradeStrip.Bottom + UpgradeStrip.CardHeight + 16f;

    public SceneObject? row;
    public Button? forwardBtn;
    public Button? backBtn;

    /// <summary>Builds the two buttons at the left of <paramref name="field"/>; they start hidden until auto move is seen off.</summary>
    public static MoveButtons Build(RectTransform field)
    {
        var holder = RectTransform.Create("MoveControl", field.SceneObject).Stretch();
        var control = holder.SceneObject.AddComponent<MoveButtons>();
        var row = RectTransform.Create("MoveButtons", holder.SceneObject);
        row.Place(Vector2.Zero, new Vector2(2f * Size + Gap, Size), new Vector2(Left, Bottom), Vector2.Zero);
        control.row = row.SceneObject;
        control.backBtn = Arrow(row, "Back", forward: false, x: 0f);
        control.forwardBtn = Arrow(row, "Forward", forward: true, x: Size + Gap);
        row.SceneObject.SetActive(false);
        return control;
    }

    /// <summary>Hands the held direction to the hero: on, back, or idle when neither or both are held.</summary>
    public static void Steer(HeroStateControl hero, bool forward, bool back)
    {
        if (forward == back)
            hero.Idle();
        else if (forward)
            hero.MoveForward();
        else
            hero.MoveBackward();
    }

    protected override void Update()
    {
        var byHand = !AutoManager.MoveToggleOn && !AutoManager.HeroHeld;
        if (row is not null && row.ActiveSelf != byHand)
            row.SetActive(byHand);
        if (!byHand || !ZRGameManager.IsPlaying || !PlayerManager.instance.IsAlive())
            return;
        var hero = PlayerManager.instance!.curPlayerSC;
        if (!hero.IsAlive())
            return;
        var loop = GameLoop.Require();
        // Arrow keys typed into a text field move its caret, not the hero.
        var keys = loop.Ui.Selected is not InputField;
        Steer(hero!, Held(forwardBtn, keys && loop.Input.IsHeld(ForwardKey)), Held(backBtn, keys && loop.Input.IsHeld(BackKey)));
    }

    private static bool Held(Button? button, bool key) => key || button is { IsPressed: true, IsInteractable: true };

    private static Button Arrow(RectTransform row, string name, bool forward, float x)
    {
        var button = UiKit.Button(row, name, "", UiTheme.SurfaceRaised);
        button.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(Size, Size), new Vector2(x, 0f), new Vector2(0f, 0.5f));
        var icon = UiKit.Panel(button.RectTransform, "Icon", Engine.Rendering.Color.white, 0f);
        icon.Sprite = MoveIcons.Arrow(forward);
        icon.RectTransform.Stretch(14f, 14f, 14f, 14f);
        icon.RaycastTarget = false;
        return button;
    }
}
