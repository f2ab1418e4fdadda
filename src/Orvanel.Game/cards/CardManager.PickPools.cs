/*
 * Fills the shared offer pool for one pick type from the card table. SetCardSelectInfo resets the
 * pool, then a switch on the type picks the filter: the run's weapon choices, the hero's attack
 * type, the chest grade or none. The pick methods call it first, then draw from list through
 * DrawOffers, so each build replaces the pool before it. Weighted pools hold a row once per unit
 * of weight, the others once per row.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.modes;

namespace Orvanel.Game.cards;

public sealed partial class CardManager
{
    /// <summary>Builds the offer pool <see cref="list"/> of a pick type; <paramref name="grade"/> is read only by the chest pool.</summary>
    internal void SetCardSelectInfo(PlayerCardTypeData type, int grade) => SetCardSelectInfo(type.Cardtype, grade);

    internal void SetCardSelectInfo(string type, int grade)
    {
        // A type with no case or no fitting row leaves the pool empty, which the dungeon pick
        // reports as false.
        list.Clear();
        // SelectCardDungeon stamps this type on the card taken, so it must match the offers on
        // show.
        cardType = type;
        count = 3;
        if (type == "Stats")
            lv = 0;
        var run = DungeonModeManager.instance.IsAlive() ? DungeonModeManager.instance : null;
        switch (type)
        {
            case "PlayerCard":
                // Outside a dungeon run this type adds nothing. Inside one, run must be alive, as
                // the check reads CurrentCardLists instead.
                if (InDungeon())
                    AddDungeonSkillPool(run!);
                break;
            case "WeaponBasic" or "WeaponMastery":
                AddEligible(type, r => r.Valuetype != "NoOtherMastery" || r.Cardgroup3 == (run?.curWeaponStart ?? ""));
                break;
            case "ClassCard":
                AddEligible(type, r => r.Cardgroup2 == (run?.curWeaponBasicSelect ?? ""));
                break;
            case "WeaponStart":
                AddWeaponStart();
                break;
            case "WeaponCard":
                var code = WeaponCode(CurrentAttackType());
                // Only "NoOtherMastery" rows are tied to a weapon: a Bow hero has code "DG", so
                // such a row with Cardgroup3 "SW" is left out.
                AddEligible(type, r => r.Valuetype != "NoOtherMastery" || r.Cardgroup3 == code);
                break;
            case "WeaponBasicSelect":
                AddEligible(type, r => r.Cardgroup3 == (run?.curWeaponStart ?? ""));
                break;
            case "SelectCard":
                foreach (var row in cardDB.dataArray)
                {
                    if (row.Cardgroup == type && row.Cardgrade == grade)
                        AddCopies(row, row.Weight);
                }
                break;
            case "Stats" or "GeneralStats" or "PlayerCardSelect":
                // With anyWeight even rows of negative weight are offered.
                AddEligible(type, _ => true, anyWeight: true);
                break;
        }
    }

    /// <summary>The weapon code a hero of the attack type draws its weapon cards with; empty for the monsters' types.</summary>
    public static string WeaponCode(ClassAttackType? attack) => attack switch
    {
        ClassAttackType.Sword or ClassAttackType.Axe => "SW",
        ClassAttackType.Staff or ClassAttackType.MagicSword => "TH",
        ClassAttackType.Bow or ClassAttackType.Dagger => "DG",
        _ => "",
    };

    private static bool InDungeon() => CurrentCardLists.Now.IsDungeonRun;

    private static ClassAttackType? CurrentAttackType() =>
        PlayerManager.instance.IsAlive() ? PlayerManager.instance!.curAttackType : null;

    private void AddEligible(string group, Func<CardData, bool> fits, bool anyWeight = false)
    {
        foreach (var row in cardDB.dataArray)
        {
            // Weight only admits a row here: 0 passes, -1 does not, and 5 still adds one entry.
            if (row.Cardgroup == group && (anyWeight || row.Weight >= 0) && fits(row))
                list.Add(row);
        }
    }

    // The hero's own starting skill: the first row of the group its attack type names.
    private void AddWeaponStart()
    {
        var group = CurrentAttackType() switch
        {
            ClassAttackType.Sword => "SwordSkill",
            ClassAttackType.Staff => "StaffSkill",
            ClassAttackType.Bow => "BowSkill",
            ClassAttackType.Dagger => "DaggerSkill",
            ClassAttackType.Axe => "AxeSkill",
            ClassAttackType.MagicSword => "MagicSwordSkill",
            _ => null,
        };
        if (group is null)
            return;
        foreach (var row in cardDB.dataArray)
        {
            if (row.Cardgroup == group)
            {
                list.Add(row);
                // Stopping here keeps the pool to one row, so table order decides which skill is
                // offered.
                return;
            }
        }
    }

    private void AddCopies(CardData row, int copies)
    {
        // Weight 3 adds the row three times; zero or less adds nothing.
        for (var i = 0; i < copies; i++)
            list.Add(row);
    }
}
