using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.popups;

/// <summary>A notice that may or may not let the player close it.</summary>
public sealed class NoticePopup : Component
{
    public bool enableCloseButton;
    public Button? closeButton;

    protected override void Start() => closeButton?.onClick.AddListener(() => SceneObject.SetActive(false));

    protected override void OnEnable() => closeButton?.SceneObject.SetActive(enableCloseButton);
}
