namespace Orvanel.Game.data;

/// <summary>How a card's grade number is shown.</summary>
public enum SkillGradeType
{
    D = 0,
    C = 1,
    B = 2,
    A = 3,
    S = 4,
    SS = 5,
}
