using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Game.quests;

namespace Orvanel.Game.ui.tutorial;

/// <summary>A quest arrow: it points at its button while the quest or guide quest being worked on is about it, pulsing without end.</summary>
public sealed class Arrow : Component
{
    public List<string> descKey = [];
    public QuestManager? questManager;
    public GuideQuestManager? guideQuestManager;

    protected override void Awake()
    {
        SceneObject.SetActive(false);
        if (!questManager.IsAlive())
            questManager = QuestManager.instance;
        if (!guideQuestManager.IsAlive())
            guideQuestManager = GuideQuestManager.instance;
        if (questManager.IsAlive())
            questManager!.questReset += ChectEnable;
        if (guideQuestManager.IsAlive())
            guideQuestManager!.questReset += ChectEnable;
    }

    protected override void Start()
    {
        if (SceneObject.Children.Count > 0 && SceneObject.Children[0].GetComponentInChildren<Label>(includeInactive: true) is { } text)
            text.Color = Color.white;
        Anim();
    }

    protected override void OnDestroy()
    {
        if (questManager is not null)
            questManager.questReset -= ChectEnable;
        if (guideQuestManager is not null)
            guideQuestManager.questReset -= ChectEnable;
    }

    /// <summary>Shows the arrow for a matching main quest; failing that, exactly when the guide quest matches.</summary>
    /// <remarks>Polled quests redraw on every step, so the state is set once: a hide and show would restart the arrow.</remarks>
    public void ChectEnable()
    {
        if (!this.IsAlive())
            return;
        var shown = (questManager.IsAlive() && PointsAt(questManager!.curQuest))
            || (guideQuestManager.IsAlive() && PointsAt(guideQuestManager!.curQuest));
        if (SceneObject.ActiveSelf != shown)
            SceneObject.SetActive(shown);
    }

    /// <summary>One pulse, then the next when it ends.</summary>
    public void Anim()
    {
        Tween.Kill(Transform);
        Transform.DoPunchScale(new Vector3(0.1f, 0.1f, 0.1f), 0.7f, 10, 1f).SetEase(Ease.InOutCubic).OnComplete(Anim);
    }

    private bool PointsAt(data.QuestRow? quest) => quest is not null && descKey.Contains(quest.Questdesc);
}
