/*
 * Holds the components of one pooled pill, so showing a toast or a stat line needs no lookups;
 * FillPool makes one per pill when the layer wakes.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;

namespace Orvanel.Game.ui;

public sealed partial class UIMessage
{
    /// <summary>One pooled line: a text (child 0), a picture (child 1) and a name (child 2) under a fading root.</summary>
    public class UIMsgItem
    {
        public SceneObject rootObj;
        public RectTransform rectT = null!;
        public CanvasGroup canvasG = null!;
        public Label label = null!;
        public Label? labelName;
        public Image image = null!;

        public UIMsgItem(SceneObject root)
        {
            // Must be set before Init, which reads the components from it.
            rootObj = root;
            Init();
        }

        public virtual void Init()
        {
            // Item builds its pills without a group, so one is added here for _Fade to drive.
            canvasG = rootObj.GetComponent<CanvasGroup>() ?? rootObj.AddComponent<CanvasGroup>();
            rectT = rootObj.GetComponent<RectTransform>()!;
            label = rootObj.GetChild(0).GetComponent<Label>()!;
            image = rootObj.GetChild(1).GetComponent<Image>()!;
            // A toast pill has two children, which leaves this null; a stat line has three.
            labelName = rootObj.ChildCount > 2 ? rootObj.GetChild(2).GetComponent<Label>() : null;
            canvasG.Interactable = false;
            canvasG.BlocksRaycasts = false;
        }
    }
}
