using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;

namespace Orvanel.Game.ui.overlays;

/// <summary>One pooled floating text: it stands at a world point, rises, stays opaque, fades and frees itself.</summary>
/// <remarks>Free while its object is inactive. Its text is child 0 and its picture child 1.</remarks>
public sealed class UITextOverlayState : Component
{
    /// <summary>Game seconds a text lives.</summary>
    public const float Life = 1.5f;

    /// <summary>The last game seconds, in which the text fades out.</summary>
    public const float FadeTime = 0.25f;

    /// <summary>World units a second a text rises.</summary>
    public const float RiseSpeed = 0.5f;

    /// <summary>How far above the point it was shown at a text starts.</summary>
    public static readonly Vector3 StartLift = new(0f, 0.6f, 0f);

    public Vector3 targetPos;
    public float duration;
    public Label? label;
    public SceneObject? thisObj;
    public RectTransform? rectT;
    public CanvasGroup? canvasG;
    public Image? image;
    public bool isInit;

    private ScalePop _pop;

    /// <summary>Finds its parts: own object, rect, group, the label of child 0 and the image of child 1.</summary>
    public void Init()
    {
        isInit = true;
        thisObj = SceneObject;
        rectT = GetComponent<RectTransform>();
        canvasG = GetComponent<CanvasGroup>();
        label = SceneObject.ChildCount > 0 ? SceneObject.GetChild(0).GetComponent<Label>() : null;
        image = SceneObject.ChildCount > 1 ? SceneObject.GetChild(1).GetComponent<Image>() : null;
    }

    /// <summary>Whether the text is showing, so not free.</summary>
    public bool IsActive() => SceneObject.ActiveInHierarchy;

    /// <summary>Pops the scale by <paramref name="punch"/> from 1, restarting a pop still running.</summary>
    public void Pop(float punch)
    {
        Transform.LocalScale = Vector3.One;
        _pop.Start(punch, Time.unscaledTime);
    }

    /// <summary>Shows <paramref name="msg"/> at world point <paramref name="pos"/>; the large font when <paramref name="scale"/>.</summary>
    public void Show(string msg, Vector3 pos, Color color, bool scale)
    {
        image?.SceneObject.SetActive(false);
        Begin(msg, pos, color, scale ? 50f : 35f);
    }

    /// <summary>As <see cref="Show"/>, with <paramref name="img"/> beside the text and smaller fonts.</summary>
    public void ShowImg(string msg, Sprite? img, Vector3 pos, Color color, bool scale)
    {
        if (image is null)
            return;
        image.SceneObject.SetActive(true);
        image.Sprite = img;
        Begin(msg, pos, color, scale ? 30f : 20f);
    }

    protected override void Update()
    {
        if (!isInit || canvasG is null)
            return;
        var deltaTime = Time.deltaTime;
        targetPos += Vector3.UnitY * (deltaTime * RiseSpeed);
        UpdatePos();
        if (_pop.IsRunning)
            Transform.LocalScale = new Vector3(_pop.ScaleAt(Time.unscaledTime));
        duration -= deltaTime;
        canvasG.Alpha = duration > FadeTime ? 1f : duration / FadeTime;
        if (canvasG.Alpha <= 0f)
            SceneObject.SetActive(false);
    }

    private void Begin(string msg, Vector3 pos, Color color, float fontSize)
    {
        targetPos = pos + StartLift + new Vector3(0f, 0.25f * Time.deltaTime, 0f);
        if (thisObj is null)
            Init();
        duration = Life;
        if (label is not null)
        {
            label.FontSize = fontSize;
            label.Color = color;
            label.Text = msg;
        }
        // A reused item still holds the alpha it faded out with; it must not show its first frame invisible.
        if (canvasG is not null)
            canvasG.Alpha = 1f;
        UpdatePos();
        SceneObject.SetActive(true);
    }

    private void UpdatePos()
    {
        if (rectT is not null)
            OverlayPlacement.TryPlace(rectT, targetPos);
    }
}
