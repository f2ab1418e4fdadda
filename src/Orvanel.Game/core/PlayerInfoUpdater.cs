using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle;
using Orvanel.Game.battle.shots;
using Orvanel.Game.data;
using Orvanel.Game.rewards;
using Orvanel.Game.ui;

namespace Orvanel.Game.core;

/// <summary>The only place that raises the player level, and the player's health, mana and experience display.</summary>
public sealed partial class PlayerInfoUpdater : Component
{
    public Slider? playerHPSlider;
    public Slider? playerMPSlider;
    public BigInteger curPlayerCastleHP;
    public BigInteger maxPlayerCastleHP;
    public Slider? playerHpProgress;
    public float curMP;
    public float maxMP;
    public Label? playerText;
    public Label? playerManaText;
    public Label? userName;
    public Label? userNameSetting;
    public Label? userLevel;
    public Slider? playerEXP;
    public Label? playerExpText;
    public Button? userInfoBtn;
    public SceneObject? buffList;

    public static PlayerInfoUpdater? instance;

    public SceneObject? levelUpPanel;
    public Transform? levelUpRewardPanel;
    public AudioClip? lvUpSound;

    /// <summary>Caption of the level-up notice; its child 0 holds the label.</summary>
    public SceneObject? lvText;

    /// <summary>Spawned at the player hero on a level-up, for <see cref="LevelUpEffectSeconds"/>.</summary>
    public SceneObject? lvUpEffect;
    public Color manaColorSword = Color.FromHex("#E0533D");
    public Color manaColorDagger = Color.FromHex("#3DB86A");
    public Color manaColorStaff = Color.FromHex("#3D7BE0");
    public string _curWeaponType = "Sword";
    public string _curSkillName = "";

    /// <summary>Heard with the new level once a gain of experience has raised it, however many levels it rose.</summary>
    /// <remarks>The listener shows the level-up notice with <see cref="ShowLevelUpNotice"/>; without one it shows at once.</remarks>
    public event Action<int>? levelReached;

    // A destroyed instance (an earlier scene's) counts as none.
    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>Adds experience and raises the level as far as it covers, paying each new level's reward.</summary>
    /// <remarks>The call that reaches the cap stops there: no effect, notice or refresh, as the game always did.</remarks>
    public void AddExp(BigInteger exp)
    {
        if (exp.IsZero || SaveManager.instance is not { } save)
            return;
        var player = save.userDataPlayer;
        if (player.userExp.Sign < 0)
            player.userExp = 0;
        var data = Data();
        var maxLevel = data.GetGeneralValue<int>("MaxLevel");
        if (player.userLv >= maxLevel)
            return;
        player.userExp += exp;
        var gained = false;
        while (true)
        {
            if (player.userLv >= maxLevel)
                return;
            var need = PlayerLevels.ExpToPass(data.playerCardType, player.userLv);
            if (player.userExp < need)
                break;
            AudioManager.PlaySound(lvUpSound, Vector3.Zero, 0);
            player.userExp -= need;
            player.userLv++;
            online.AnalyticsManager.Report(a => a.LogLv(player.userLv));
            save.UpdateLocks();
            PayLevelReward(player.userLv);
            gained = true;
        }
        if (gained)
        {
            SpawnLevelUpEffect();
            ShowLevelUp(player.userLv);
        }
        ZRGameManager.CheckFirstBonus();
        UpdateState();
    }

    // The interface puts the notice in its turn with the stage's name and the boss warning; a scene without one shows it at once.
    private void ShowLevelUp(int level)
    {
        if (levelReached is { } heard)
            heard(level);
        else
            ShowLevelUpNotice();
    }

    /// <summary>How long the level-up effect stands at the hero.</summary>
    public const float LevelUpEffectSeconds = 3f;

    // One effect however many levels the gain rose; a level gained with no hero on the field (in a menu) shows none.
    private void SpawnLevelUpEffect()
    {
        if (lvUpEffect is not { } template || !PlayerManager.instance.IsAlive() || PlayerManager.instance!.curPlayer is not { } hero
            || !hero.IsAlive() || SceneObject.Scene is not { } scene)
            return;
        ShotPool.ReleaseWhenFaded(ShotPool.Spawn(template, scene, hero.Transform.Position, Quaternion.Identity), LevelUpEffectSeconds);
    }

    private void PayLevelReward(int level)
    {
        if (RewardManager.instance is not { } rewards)
            return;
        rewards.SetLevelUpReward(level);
        if (levelUpRewardPanel is { } root)
            rewards.MakeCurrentRewardIcon(root, false);
        rewards.GetReward(false);
    }

    private static GoogleDataManager Data() =>
        GoogleDataManager.instance ?? throw new InvalidOperationException("The player level needs the data tables (GoogleDataManager).");
}
