/*
 * Answers how wide a character is from two fixed tables, one per weight, without touching a font.
 * Characters are first reduced to plain ASCII where possible, and those that still fall outside
 * the tables get one average width.
 */
using System.Text;

namespace Brantol.Engine.UI;

/// <summary>Inter's own advances, for a host that has no font files, so that its layouts agree with the window's.</summary>
public sealed class TypefaceTable : ITextMetrics
{
    private const float Average = 0.65f;

    // From the space to the tilde, in thousandths of the font size.
    private static ReadOnlySpan<short> Medium =>
    [
        265, 294, 400, 637, 643, 828, 651, 217, 378, 378, 522, 666, 288, 463, 283, 368, 646, 473, 613, 644, 654, 620, 636, 579,
        631, 636, 283, 288, 666, 666, 666, 526, 968, 700, 654, 735, 722, 603, 586, 749, 742, 270, 552, 664, 564, 898, 747, 768,
        639, 768, 645, 643, 651, 738, 700, 978, 666, 685, 639, 378, 368, 378, 475, 460, 497, 569, 626, 568, 626, 587, 369, 617,
        602, 249, 249, 556, 249, 884, 597, 602, 617, 617, 384, 536, 372, 594, 566, 825, 551, 566, 551, 378, 342, 378, 666,
    ];

    /// <summary>
    /// Must keep the order and the 95 entries of the medium table, since both are indexed alike.
    /// </summary>
    private static ReadOnlySpan<short> Bold =>
    [
        232, 325, 392, 650, 655, 859, 674, 209, 409, 409, 565, 680, 303, 469, 298, 390, 688, 489, 630, 659, 678, 645, 660, 595,
        661, 660, 298, 303, 680, 680, 680, 562, 1031, 748, 661, 752, 727, 613, 585, 761, 746, 281, 570, 690, 567, 915, 735, 782,
        648, 783, 656, 655, 668, 729, 748, 1036, 714, 724, 667, 409, 390, 409, 488, 477, 497, 580, 635, 587, 635, 598, 386, 633,
        624, 272, 272, 582, 272, 912, 622, 614, 632, 632, 409, 562, 388, 622, 586, 850, 574, 586, 572, 409, 374, 409, 680,
    ];

    /// <summary>
    /// A capital A is entry 65 - 32 = 33, which gives 0.7 in medium and 0.748 in bold.
    /// </summary>
    public float Advance(char character, bool bold)
    {
        // Surrogate halves are not letters, so they skip the normalising, which would throw on a
        // lone one.
        if (character == '\u00a0') character = ' ';
        else if (char.IsLetter(character) && !char.IsAscii(character)) character = WithoutAccent(character);

        return character is >= ' ' and <= '~' ? (bold ? Bold : Medium)[character - ' '] / 1000f : Average;
    }

    /// <summary>
    /// Decomposing puts the base letter first, so é is measured as e; a letter with no
    /// decomposition, such as ø, comes back unchanged and gets the average.
    /// </summary>
    private static char WithoutAccent(char letter) => letter.ToString().Normalize(NormalizationForm.FormD)[0];
}
