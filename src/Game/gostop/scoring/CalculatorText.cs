/*
 * Fills one display row from a calculator. Initialize rebuilds the card pictures, tightens or
 * resets their spacing, and then sets the text that Describe builds from the score and results.
 * Describe is static and touches no widgets.
 */
using System.Globalization;
using System.Numerics;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>One row of the captured-deck detail: the group's cards as pictures and a line with its points and named combinations.</summary>
public sealed class CalculatorText
{
    public Text? m_txtDescription;
    public ChildMaker? m_childMaker;
    public GridLayoutGroup? m_gridLayout;
    /// <summary>
    /// The limit itself still uses zero spacing: 8 cards fit, 9 switch to m_vecLimitGridSpacing.
    /// </summary>
    public int m_iLimitCardCount = 8;
    public Vector2 m_vecLimitGridSpacing;

    public void Initialize(Calculator? newCalculator)
    {
        if (m_txtDescription is null) return;
        if (newCalculator is null)
        {
            m_txtDescription.text = "";
            return;
        }
        var cards = newCalculator.cards;
        if (m_childMaker is not null && cards is not null)
        {
            // Old pictures go first, or a repeated call would pile up duplicates.
            m_childMaker.ClearChildren();
            foreach (var card in cards)
            {
                var sprite = CardArt.Face(card);
                // A card without a face picture is skipped but still counts towards the spacing
                // limit below.
                if (sprite is null) continue;
                var picture = m_childMaker.CreateChild<Image>();
                if (picture is not null) picture.sprite = sprite;
            }
            if (m_gridLayout is not null) m_gridLayout.spacing = cards.Count > m_iLimitCardCount ? m_vecLimitGridSpacing : Vector2.Zero;
        }
        m_txtDescription.text = Describe(newCalculator);
    }

    /// <summary>"- " then the points (when any) and the names of the non-count results in brackets.</summary>
    public static string Describe(Calculator calculator)
    {
        string text = calculator.score > 0 ? Defines.Text.Count(calculator.score, Defines.Text.SCORE_TO_STRING) : "";
        string names = "";
        // Count rules return a result even at zero points, so naming them would put their name in
        // each row. Warnings and baks are named although they score 0.
        foreach (var info in calculator.combiInfos)
            if (info is not CombiCountInfo) names = names.Attach(Defines.Text.L(info.name), Defines.Text.DELIMETER_COMMA);
        if (names.Length > 0) text = text + " (" + names + ")";
        // The dash is added last, so a row with neither points nor names stays empty.
        if (text.Length > 0) text = "- " + text;
        return text;
    }
}
