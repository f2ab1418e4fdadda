using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.settings;

/// <summary>A 0–10 slider with its whole-number value beside it; the sound one sets and saves the game's volume.</summary>
/// <remarks>Children: the slider's track first, then the value box whose first child is the value label.</remarks>
[Requires(typeof(SaveManager))]
public sealed class SliderBar : Component
{
    public const string SilentColor = "76617D";
    public const string SoundingColor = "FAB037";
    public const float Steps = 10f;

    public Slider? slider;
    public Label? textValue;
    public float value;
    public bool isSound;

    protected override void Awake()
    {
        slider = GetComponent<Slider>();
        textValue = SceneObject.ChildCount > 1 && SceneObject.GetChild(1).ChildCount > 0
            ? SceneObject.GetChild(1).GetChild(0).GetComponent<Label>()
            : null;
        slider?.onValueChanged.AddListener(ValueChangeed);
    }

    protected override void Start()
    {
        var before = slider?.Value ?? 0f;
        if (isSound)
            SetValue(SaveManager.instance!.audioValume * Steps);
        // A slider already at its value tells no one, so its label is brought up to date here.
        if (slider is not null && slider.Value == before)
            ShowValue(slider.Value);
    }

    public void SetValue(float v)
    {
        if (slider is not null)
            slider.Value = v;
    }

    public void ValueChangeed(float v)
    {
        var n = ShowValue(v);
        // The slider runs 0 to 10 and the volume 0 to 1: stored undivided, one notch would play at ten times full.
        if (isSound)
        {
            SaveManager.instance!.audioValume = Math.Clamp(n / Steps, 0f, 1f);
            SaveManager.instance.SaveAudioVolume();
        }
    }

    private float ShowValue(float v)
    {
        var n = MathF.Ceiling(v);
        if (textValue is not null)
        {
            textValue.Text = NumberText.Decimal(n);
            textValue.Color = Utility.HexToColor(v <= 0f ? SilentColor : SoundingColor);
        }
        value = n;
        return n;
    }
}
