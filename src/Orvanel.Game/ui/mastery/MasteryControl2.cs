using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;

namespace Orvanel.Game.ui.mastery;

/// <summary>The conqueror screen: its magic, physical and sky groups, always shown together.</summary>
public sealed class MasteryControl2 : Component
{
    public MasteryGroup2? magic;
    public MasteryGroup2? phisics;
    public MasteryGroup2? dark;

    private IEnumerable<MasteryGroup2> Groups => new[] { magic, phisics, dark }.OfType<MasteryGroup2>();

    protected override void OnEnable()
    {
        CardManager.instance?.UpdateMasteryBtn2();
        AfterClear();
    }

    /// <summary>Rebuilds the three groups; the conqueror reset calls it.</summary>
    public void AfterClear()
    {
        foreach (var group in Groups)
            group.InitSkillPanel();
    }

    public void Init()
    {
        foreach (var group in Groups)
            group.SceneObject.SetActive(true);
    }
}
