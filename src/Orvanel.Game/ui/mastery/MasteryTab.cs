using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.mastery;

/// <summary>One column of a mastery tab. Columns: what its cards name it, the title term, its colour.</summary>
public readonly record struct MasteryColumn(string Type, string Term, Color Colour);

/// <summary>What sets one mastery tab apart from the other; <see cref="MasteryPages"/> builds either from it.</summary>
/// <param name="Name">The left page's name; the trees page is named after it.</param>
/// <param name="Tree">Which tree's points the counter shows: 1 or 2.</param>
/// <param name="Group">Fills a column built for <c>Columns[i]</c> with its group, its containers and its slot template.</param>
/// <param name="Hold">Gives the control its groups, in column order.</param>
/// <param name="HandOver">Gives the card manager the control, the points counter and the reset button.</param>
internal sealed record MasteryTab<TControl, TGroup>(
    string Name,
    string TitleTerm,
    int Tree,
    string[] Rules,
    int ResetPrice,
    Action Reset,
    MasteryColumn[] Columns,
    Func<RectTransform, TControl, Card, MasteryColumn, TGroup> Group,
    Action<TControl, TGroup[]> Hold,
    Action<CardManager, TControl, MasteryInfoPage.Parts> HandOver)
    where TControl : Component, new();
