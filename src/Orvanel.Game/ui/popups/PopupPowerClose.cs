using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art.backdrops;
using Orvanel.Game.battle;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.popups;

/// <summary>The power-saving overlay: the battlefield is not drawn while it is open, only the stage being fought.</summary>
[Requires(typeof(PlayerManager), typeof(StageManager))]
public sealed class PopupPowerClose : Component
{
    /// <summary>The name of the disc in <see cref="powerImage"/> that cuts its moon into a crescent.</summary>
    public const string MoonShadow = "MoonShadow";

    public Image? powerImage;
    public Label? stageText;

    protected override void Start()
    {
        if (stageText is not null)
            Utility.SetLocalizeAddLocalize(stageText);
    }

    /// <summary>Turns the battlefield camera off and shows the overlay.</summary>
    public void OpenPanel()
    {
        SetCamera(false);
        SceneObject.SetActive(true);
    }

    /// <summary>Turns the battlefield camera back on and hides the overlay.</summary>
    public void ClosePanel()
    {
        SetCamera(true);
        SceneObject.SetActive(false);
    }

    protected override void Update()
    {
        var stages = StageManager.instance!;
        var n = ZRGameManager.GetCurAddStage() + 1;
        if (stageText is not null)
            stageText.Text = stages.GetStageText(n);
        if (powerImage is not null)
            PaintLook(powerImage, stages.GetStageModeImage(n));
    }

    // The mode's look stands in for its picture, as on the stage panel: its sky, edged in the land's accent; the disc
    // that cuts the crescent takes the sky's colour.
    private static void PaintLook(Image image, StageLook look)
    {
        var colours = LookColours.Of(look);
        image.Color = colours.Sky.Top;
        image.Outline = colours.Accent;
        if (image.SceneObject.FindChild(MoonShadow)?.GetComponent<Image>() is { } shadow)
            shadow.Color = colours.Sky.Top;
    }

    private static void SetCamera(bool on)
    {
        if (PlayerManager.instance!.mainCamera?.GetComponent<Camera2D>() is { } camera)
            camera.Enabled = on;
    }
}
