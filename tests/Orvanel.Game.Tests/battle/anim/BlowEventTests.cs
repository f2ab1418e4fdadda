using Orvanel.Game.battle;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.skills;

namespace Orvanel.Game.Tests.battle.anim;

/// <summary>The game events of the player hero's blows: a normal hit, a finishing blow, a skill's hit and the weapon skill.</summary>
public sealed class BlowEventTests : IDisposable
{
    private readonly SkillBarScene _scene = new();

    public void Dispose() => _scene.Dispose();

    // Columns: the blow, the events it sends.
    [Theory]
    [InlineData("hit", new[] { QuestKeys.BasicAttack })]
    [InlineData("finish", new[] { QuestKeys.FinishBlow })]
    [InlineData("skill hit", new string[0])]
    [InlineData("weapon skill", new[] { QuestKeys.UseSkill })]
    public void EachBlowOfThePlayerHeroIsToldByItsOwnKey(string blow, string[] events)
    {
        var attacks = _scene.Shots.Hero.animationContol!;
        _scene.Quests.Clear();

        switch (blow)
        {
            case "hit": attacks.OnHit(); break;
            case "finish": attacks.OnHitFinish(); break;
            case "skill hit": attacks.OnSkillHit(); break;
            default: PlayerManager.instance!.ActiveSkill(); break;
        }

        Assert.Equal(events, _scene.Quests);
    }
}
