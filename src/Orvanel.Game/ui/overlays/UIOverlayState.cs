using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.ui.overlays;

/// <summary>The floating-text layer: a pool of texts that damage, heals and state words are shown with.</summary>
/// <remarks>The pool starts with <see cref="StartCount"/> items and grows only when all are showing; no item is destroyed.</remarks>
public sealed partial class UIOverlayState : Component
{
    /// <summary>Items made when the layer wakes.</summary>
    public const int StartCount = 30;

    public SceneObject? rootOverlayItem;
    public List<UITextOverlayState> overlayItemList = [];
    public static UIOverlayState? instance;
    public static bool isInit;
    public Color criticalColor = OverlayColors.Critical;
    public Color slowColor = OverlayColors.Slow;
    public Color stunColor = OverlayColors.Stun;
    public Color magicColor = OverlayColors.Magic;
    public Color dodgeColor = OverlayColors.Dodge;
    public Color normalColor = OverlayColors.Normal;
    public Color lucky2Color = OverlayColors.Lucky2;

    protected override void Awake()
    {
        isInit = true;
        instance = this;
        if (rootOverlayItem is null)
            throw new InvalidOperationException("UIOverlayState needs its rootOverlayItem before it wakes; build it with UIOverlayState.Create.");
        var first = rootOverlayItem.GetComponent<UITextOverlayState>() ?? rootOverlayItem.AddComponent<UITextOverlayState>();
        first.Init();
        overlayItemList.Add(first);
        for (var i = 1; i < StartCount; i++)
            overlayItemList.Add(Grow());
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    /// <summary>Shows <paramref name="msg"/> at world point <paramref name="pos"/>; <paramref name="scale"/> picks the large font and the pop.</summary>
    public void Show(string msg, Vector3 pos, Color color, bool scale)
    {
        var item = FreeItem();
        if (scale)
            item.Pop(1.4f);
        item.Show(msg, pos, color, scale);
    }

    /// <summary>As <see cref="Show"/>, with a picture beside the text.</summary>
    public void ShowImg(string msg, Sprite? img, Vector3 pos, Color color, bool scale)
    {
        var item = FreeItem();
        if (scale)
            item.Pop(1.2f);
        item.ShowImg(msg, img, pos, color, scale);
    }

    /// <summary>A copy of <paramref name="srcObj"/> beside it under the same parent, moved by <paramref name="posOffset"/>.</summary>
    /// <param name="name">The copy's name; empty keeps the source's.</param>
    public static SceneObject Clone(SceneObject srcObj, string name, Vector3 posOffset)
    {
        var parent = srcObj.Parent ?? throw new ArgumentException($"'{srcObj.Name}' has no parent to clone beside.", nameof(srcObj));
        var copy = SceneObjects.Instantiate(srcObj, parent);
        copy.Name = string.IsNullOrEmpty(name) ? srcObj.Name : name;
        copy.Transform.LocalPosition = srcObj.Transform.LocalPosition + posOffset;
        copy.Transform.LocalScale = srcObj.Transform.LocalScale;
        return copy;
    }

    private UITextOverlayState FreeItem()
    {
        // Indexed: a text is shown on every hit, and this must not allocate.
        for (var i = 0; i < overlayItemList.Count; i++)
        {
            if (!overlayItemList[i].IsActive())
                return overlayItemList[i];
        }
        var grown = Grow();
        overlayItemList.Add(grown);
        return grown;
    }

    private UITextOverlayState Grow()
    {
        var copy = Clone(rootOverlayItem!, "", Vector3.Zero);
        var item = copy.GetComponent<UITextOverlayState>()!;
        item.Init();
        return item;
    }
}
