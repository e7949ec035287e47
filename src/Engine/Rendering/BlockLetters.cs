/*
 * Spells text as horizontal runs of dots on a grid five rows high. Rows looks up a letter's
 * pattern, Width adds up the columns, and Strokes joins the patterns row by row and cuts them into
 * runs. Both leave one blank column between letters, so a sign sized by Width fits the runs from
 * Strokes.
 */
namespace Brantol.Engine.Rendering;

/// <summary>The dot-matrix capitals of signs in the world.</summary>
internal static class BlockLetters
{
    public const int Height = 5;

    // Rows from the top.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = ".##. #..# #### #..# #..#",
        ['B'] = "###. #..# ###. #..# ###.",
        ['C'] = ".### #... #... #... .###",
        ['D'] = "###. #..# #..# #..# ###.",
        ['E'] = "#### #... ###. #... ####",
        ['F'] = "#### #... ###. #... #...",
        ['G'] = ".### #... #.## #..# .###",
        ['H'] = "#..# #..# #### #..# #..#",
        ['I'] = "### .#. .#. .#. ###",
        ['J'] = "...# ...# ...# #..# .##.",
        ['K'] = "#..# #.#. ##.. #.#. #..#",
        ['L'] = "#... #... #... #... ####",
        ['M'] = "#...# ##.## #.#.# #...# #...#",
        ['N'] = "#..# ##.# #.## #..# #..#",
        ['O'] = ".##. #..# #..# #..# .##.",
        ['P'] = "###. #..# ###. #... #...",
        ['Q'] = ".##. #..# #..# #.#. .#.#",
        ['R'] = "###. #..# ###. #.#. #..#",
        ['S'] = ".### #... .##. ...# ###.",
        ['T'] = "##### ..#.. ..#.. ..#.. ..#..",
        ['U'] = "#..# #..# #..# #..# .##.",
        ['V'] = "#...# #...# #...# .#.#. ..#..",
        ['W'] = "#...# #...# #.#.# ##.## #...#",
        ['X'] = "#...# .#.#. ..#.. .#.#. #...#",
        ['Y'] = "#...# .#.#. ..#.. ..#.. ..#..",
        ['Z'] = "#### ...# .##. #... ####",
        ['0'] = "### #.# #.# #.# ###",
        ['1'] = ".#. ##. .#. .#. ###",
        ['2'] = "### ..# ### #.. ###",
        ['3'] = "### ..# .## ..# ###",
        ['4'] = "#.# #.# ### ..# ..#",
        ['5'] = "### #.. ### ..# ###",
        ['6'] = "### #.. ### #.# ###",
        ['7'] = "### ..# ..# .#. .#.",
        ['8'] = "### #.# ### #.# ###",
        ['9'] = "### #.# ### ..# ###",
        [' '] = ".. .. .. .. ..",
        ['.'] = ". . . . #",
        [':'] = ". # . # .",
        ['\''] = "# # . . .",
        ['!'] = "# # # . #",
        ['?'] = "### ..# .## ... .#.",
        ['-'] = "... ... ### ... ...",
        ['+'] = "... .#. ### .#. ...",
        ['&'] = ".#.. #.#. .#.. #.## .##.",
        ['$'] = ".#### #.#.. .###. ..#.# ####.",
    };

    /// <summary>
    /// Only the first row is measured, so all rows of a glyph must be equally wide. Each letter
    /// brings a gap and the last gap is taken off: "HI" is 4 + 1 + 3 = 8.
    /// </summary>
    public static int Width(string text) => text.Sum(letter => Rows(letter)[0].Length + 1) - 1;

    /// <summary>The level runs of dots that spell the text.</summary>
    public static IEnumerable<(int Column, int Row, int Length)> Strokes(string text)
    {
        for (var row = 0; row < Height; row++)
        {
            var column = 0;
            // The joining dot is the gap between letters. Row 2 of "HI" becomes "####..#.", which
            // yields (0, 2, 4) and (6, 2, 1).
            foreach (var run in string.Join('.', text.Select(letter => Rows(letter)[row])).Split('.'))
            {
                if (run.Length > 0) yield return (column, row, run.Length);
                // Steps over the run and the dot that ended it; an empty run, from neighbouring
                // dots, still moves one column.
                column += run.Length + 1;
            }
        }
    }

    /// <summary>
    /// Lower case is accepted as capitals, and a character without a glyph throws. Strokes is an
    /// iterator, so there the exception comes only once the runs are enumerated.
    /// </summary>
    private static string[] Rows(char letter) => Glyphs.TryGetValue(char.ToUpperInvariant(letter), out var glyph)
        ? glyph.Split(' ')
        : throw new ArgumentException($"There is no block letter for '{letter}'.", nameof(letter));
}
