/*
 * Measures a text at the size it resolved to, with best fit switched off for the moment, and
 * compares the result with its rectangle.
 */
using Dalmoria;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Ui;

/// <summary>Checks that a text is set at the theme's smallest size or more and fits its rectangle.</summary>
static class TextFit
{
    public static void AssertFits(Text text)
    {
        float size = text.resolvedFontSize;
        Assert.True(size >= Theme.MinTextSize, $"{text.name} '{text.text}' is set at {size}");
        var rect = text.rectTransform.rect;
        bool fit = text.resizeTextForBestFit;
        float oldSize = text.fontSize;
        // With best fit off and the size fixed, the preferred sizes describe the text as it is
        // set.
        text.resizeTextForBestFit = false;
        text.fontSize = size;
        try
        {
            Assert.True(text.preferredHeight <= rect.height + 0.5f, $"{text.name} '{text.text}' is {text.preferredHeight} tall in {rect.height}");
            // Wrapped text breaks at the rectangle's width, so its height alone is checked.
            if (!text.wrap) Assert.True(text.preferredWidth <= rect.width + 0.5f, $"{text.name} '{text.text}' is {text.preferredWidth} wide in {rect.width}");
        }
        finally
        {
            // Runs after a failed assertion too.
            text.fontSize = oldSize;
            text.resizeTextForBestFit = fit;
        }
    }
}
