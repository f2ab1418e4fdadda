using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

/// <summary>The wave bar's two calls under the stage plate: the next wave now, and the stage boss once enough enemies have fallen.</summary>
/// <remarks>
/// They show with the wave bar and work in every wave but the last, when a frame lights round them; the boss call does
/// nothing until the kills are in. The state is the stage manager's; this reads it before the pointer is handled.
/// </remarks>
public sealed class WaveCalls : Component
{
    public const string NextWaveTerm = "HudNextWave";
    public const string BossTerm = "HudCallBoss";

    private const float Height = 60f;
    private const float Inset = 6f;

    /// <summary>The strip's height: the buttons and the frame's inset round them.</summary>
    public const float StripHeight = Height + 2f * Inset;

    public SceneObject? strip;
    /// <summary>The highlight round the calls while they work.</summary>
    public Image? frame;
    public Button? nextWaveBtn;
    public Button? bossBtn;

    /// <summary>Builds the calls under the stage plate, <paramref name="top"/> units below the top of <paramref name="canvas"/>.</summary>
    public static WaveCalls Build(RectTransform canvas, float top, float width)
    {
        var holder = RectTransform.Create("WaveCalls", canvas.SceneObject).Stretch();
        var calls = holder.SceneObject.AddComponent<WaveCalls>();
        var strip = RectTransform.Create("Strip", holder.SceneObject);
        strip.Place(new Vector2(0.5f, 1f), new Vector2(width, StripHeight), new Vector2(0f, -top), new Vector2(0.5f, 1f));
        var frame = UiKit.Panel(strip, "Frame", UiTheme.Accent.WithAlpha(0.18f), UiTheme.Radius);
        frame.RectTransform.Stretch();
        (frame.Outline, frame.OutlineWidth, frame.RaycastTarget) = (UiTheme.Accent, 3f, false);
        calls.strip = strip.SceneObject;
        calls.frame = frame;
        var half = (width - 3f * Inset) / 2f;
        calls.nextWaveBtn = Call(strip, "NextWave", NextWaveTerm, UiTheme.SurfaceRaised, Inset, half, () => StageManager.instance?.GenNextWave());
        calls.bossBtn = Call(strip, "CallBoss", BossTerm, UiTheme.Negative, 2f * Inset + half, half, () => StageManager.instance?.GenBoss(ZRGameManager.GetCurAddStage()));
        strip.SceneObject.SetActive(false);
        return calls;
    }

    protected override void Update()
    {
        var stage = StageManager.instance.IsAlive() ? StageManager.instance : null;
        var shown = stage is { WaveBarShown: true };
        if (strip is not null && strip.ActiveSelf != shown)
            strip.SetActive(shown);
        if (!shown)
            return;
        var active = stage!.CallButtonsActive;
        if (frame is not null && frame.SceneObject.ActiveSelf != active)
            frame.SceneObject.SetActive(active);
        if (nextWaveBtn is not null)
            nextWaveBtn.Interactable = active;
        if (bossBtn is not null)
            bossBtn.Interactable = active;
    }

    private static Button Call(RectTransform frame, string name, string term, Engine.Rendering.Color fill, float x, float width, Action onClick)
    {
        var button = UiKit.Button(frame, name, "", fill, onClick).WithTerm(term);
        button.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(width, Height), new Vector2(x, 0f), new Vector2(0f, 0.5f));
        return button;
    }
}
