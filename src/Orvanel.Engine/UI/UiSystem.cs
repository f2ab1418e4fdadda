using System.Numerics;
using Orvanel.Engine.Input;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Events;

namespace Orvanel.Engine.UI;

/// <summary>Lays out every canvas, routes the pointer to what lies on top, and paints what the last layout placed.</summary>
/// <remarks>
/// The loop lays out after LateUpdate, so the frame shows the interface as the frame left it, and again before a
/// press, release or wheel is handled, so those meet it as it stands. The layout also lays out each label's lines for
/// its rectangle; painting reads the last layout and changes nothing.
/// </remarks>
public sealed partial class UiSystem
{
    private readonly GameLoop _loop;
    private readonly List<Canvas> _canvases = [];
    private readonly UiPainter _painter = new();
    private readonly EventSystem _events;
    private UiHit[] _hits = new UiHit[64];
    private int _hitCount;
    private UiPaintItem[] _paintItems = new UiPaintItem[64];
    private int _paintCount;

    internal UiSystem(GameLoop loop)
    {
        _loop = loop;
        _events = new EventSystem(this);
        loop.World.ComponentsDestroyed += () => _canvases.RemoveAll(static c => c.IsDestroyed);
    }

    public ITextMeasurer TextMeasurer { get; set; } = EstimatedTextMeasurer.Instance;

    /// <summary>The control holding the keyboard (a text field), if any.</summary>
    public ISelectHandler? Selected => _events.Selected;

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    /// <summary>Places every active canvas, lowest sorting order first: rectangles, what each graphic paints and what catches the pointer.</summary>
    public void Layout()
    {
        var (hits, paints) = (_hitCount, _paintCount);
        _hitCount = 0;
        _paintCount = 0;
        SortCanvases();
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsActiveAndEnabled)
                continue;
            var root = new UiPlacement { Matrix = Matrix3x2.Identity, Scale = Vector2.One, Alpha = 1f, BlocksRaycasts = true };
            Visit(canvas.SceneObject, Canvas.ReferenceRect, root);
        }
        // What a fuller layout left past this one's counts would keep those graphics, and a left scene with them, alive.
        Array.Clear(_hits, _hitCount, Math.Max(0, hits - _hitCount));
        Array.Clear(_paintItems, _paintCount, Math.Max(0, paints - _paintCount));
    }

    /// <summary>Adds the draw commands of every graphic the last layout placed, in its order.</summary>
    /// <remarks>
    /// The loop builds straight after the layout that ends its frame, so every label is laid out as it stands; one
    /// changed in between (outside any frame) has the layout run again first rather than paint stale lines.
    /// </remarks>
    public void Build(DrawList list)
    {
        if (AnyContentOutOfDate())
            Layout();
        _painter.Begin(list, TextMeasurer);
        for (var i = 0; i < _paintCount; i++)
        {
            ref readonly var item = ref _paintItems[i];
            // A graphic switched off since the layout is not shown.
            if (!item.Graphic.IsActiveAndEnabled)
                continue;
            _painter.Placement = item.Placement;
            item.Graphic.Paint(_painter, item.Rect);
        }
    }

    private bool AnyContentOutOfDate()
    {
        for (var i = 0; i < _paintCount; i++)
        {
            if (_paintItems[i].Graphic.ContentOutOfDate)
                return true;
        }
        return false;
    }

    /// <summary>The top-most graphic under a canvas point (y up), as the last layout placed it, or none.</summary>
    public Graphic? HitTest(Vector2 canvasPoint)
    {
        for (var i = _hitCount - 1; i >= 0; i--)
        {
            if (_hits[i].Contains(canvasPoint) && _hits[i].Graphic.IsActiveAndEnabled)
                return _hits[i].Graphic;
        }
        return null;
    }

    internal void ProcessPointer(InputState input)
    {
        // A press, release or wheel meets the interface as it stands now, changed since the last frame or not. A pointer
        // that only moves meets what was drawn, which spares a second layout on most frames.
        if (input.ButtonEvents.Count > 0 || input.WheelDelta != 0f)
            Layout();
        _events.Process(input, _loop.ScreenWidth, _loop.ScreenHeight);
    }
}
