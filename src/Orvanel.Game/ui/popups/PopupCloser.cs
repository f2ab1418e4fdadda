using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Events;

namespace Orvanel.Game.ui.popups;

/// <summary>Closes a popup when the shade behind it is clicked.</summary>
public sealed class PopupCloser : Component
{
    public SceneObject? popup;
    public SceneObject? background;

    protected override void Start()
    {
        if (background is null)
            return;
        var trigger = background.GetComponent<ClickTrigger>() ?? background.AddComponent<ClickTrigger>();
        trigger.clicked += () => popup?.SetActive(false);
    }
}

/// <summary>Passes a pointer click on its object to whoever listens.</summary>
public sealed class ClickTrigger : Component, IPointerClickHandler
{
    public event Action? clicked;

    public void OnPointerClick(PointerEventData pointer) => clicked?.Invoke();
}
