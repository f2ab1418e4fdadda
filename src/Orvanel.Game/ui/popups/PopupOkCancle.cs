using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.popups;

/// <summary>A yes/no question about one item: yes sells it through the forge, then closes.</summary>
public sealed class PopupOkCancle : Component
{
    public Button? okBtn;
    public Label? infoName;
    public Label? infoDesc;
    public Image? infoImg;

    /// <summary>The sell operation the OK button calls: the forge's, as the home screen builds it.</summary>
    public Action<int>? forgePanel;

    public Sprite? noneImg;

    /// <summary>Shows the question with its title, text and picture, and OK handlers for this opening only.</summary>
    public void OpenPanel(string title, string message, Sprite? picture, int index)
    {
        SceneObject.SetActive(true);
        // Filled from the arguments, so the popup never shows an earlier question's words.
        if (infoName is not null)
            infoName.Text = title;
        if (infoDesc is not null)
            infoDesc.Text = message;
        if (infoImg is not null)
            infoImg.Sprite = picture ?? noneImg;
        if (okBtn is null)
            return;
        okBtn.onClick.RemoveAllListeners();
        okBtn.onClick.AddListener(() => forgePanel?.Invoke(index));
        okBtn.onClick.AddListener(ClosePanel);
    }

    public void ClosePanel() => SceneObject.SetActive(false);
}
