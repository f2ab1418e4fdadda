using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Hosting;
using Orvanel.Game;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.debug.buffs;
using Orvanel.Game.quests;
using Orvanel.Game.skills;

namespace Orvanel.Bench.Game;

/// <summary>A headless battle frame of 200 units with the hero's skill bar full and every auto-battle switch on.</summary>
/// <remarks>
/// Cooldowns are made ready every half second and the mana kept full, so the auto-battle casts as fast as the global
/// cooldown lets it: the strikes' areas land among the 199 soldiers, far more skills than a real fight fires.
/// </remarks>
[MemoryDiagnoser]
[MedianColumn]
public class SkillFrameBenchmark
{
    private const string WeaponSkill = "ClassSword0";

    // The hero walks and fights as in the game; it dodges and rushes only when the player says so.
    private static readonly string[] NotSwitchedOn = ["backDashToggle", "dashToggle", "forwardToggle"];

    private HeadlessBattle _battle = null!;
    private int _frame;

    /// <summary>Whether the bar is filled and the switches on; without, what the skills add is measured against it.</summary>
    [Params(false, true)]
    public bool Skills { get; set; } = true;

    [GlobalSetup]
    public void Setup()
    {
        _battle = new HeadlessBattle(scene =>
        {
            scene.CreateObject("AnimManager").AddComponent<AnimManager>().UseTables(GameStartup.Data.Tables);
            foreach (var (key, _) in AutoManager.ToggleKeys)
                Application.Preferences.SetInt(key, (Skills && !NotSwitchedOn.Contains(key)) || key == "moveToggle" ? 1 : 0);
            scene.CreateObject("AutoManager").AddComponent<AutoManager>();
        });
        var casts = 0;
        if (Skills)
        {
            FillBar();
            QuestManager.instance!.questEvent += key => casts += key == "Use Active Skill" ? 1 : 0;
        }
        // Warm: a full lap, so every pool has what the casts spawn.
        for (var i = 0; i < HeadlessBattle.FramesPerLap; i++)
            Frame();
        if (Skills && casts < 3)
            throw new InvalidOperationException($"The auto-battle cast {casts} active skills in the warm-up.");
        Console.WriteLine($"// {casts} active casts in the warm-up lap");
    }

    [GlobalCleanup]
    public void Cleanup() => _battle.Dispose();

    [Benchmark]
    public void Frame()
    {
        if (Skills && ++_frame % 30 == 0)
            Recharge();
        _battle.Frame();
    }

    private static void FillBar()
    {
        SkillBarShowcase.EquipSkills();
        var cards = CardManager.instance!;
        // The HUD makes the slots in the game; here there is no HUD.
        var bar = ActiveManager.instance!;
        for (var i = 0; i < SkillBarShowcase.Actives.Length; i++)
            bar.activeBtnList.Add(new ActiveManager.ActiveSkillInfo());
        cards.curCardDic[SkillBarShowcase.ClassSkill] = new CardInfo(SkillBarShowcase.ClassSkill, "ClassCard", 1);
        cards.curCardDic[WeaponSkill] = new CardInfo(WeaponSkill, "WeaponBasicSelect", 1);
        PlayerManager.instance!.curActive = cards.GetCurrentActive();
        bar.InitBtn();
        bar.InitActive();
    }

    private static void Recharge()
    {
        var bar = ActiveManager.instance!;
        bar.ResetAllCoolDown();
        bar.ResetRaceCoolDown(1f);
        bar.ResetClassCoolDown();
        if (HeadlessBattle.Hero.heroAbillity is { } sheet)
            sheet.curMP = sheet.maxMP;
    }
}
