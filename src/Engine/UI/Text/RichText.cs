/*
 * Turns marked-up text into a flat run of glyphs, each carrying its own style. Nesting is handled
 * by recursion: a styling tag starts a new level with the changed style, and all levels consume
 * the same text by reference, so the outer one resumes where the inner one stopped.
 */
using System.Globalization;
using Brantol.Engine.Rendering;

namespace Brantol.Engine.UI;

/// <summary>Reads the tags b, color, size and sprite out of a text. Anything else in angle brackets is ordinary text.</summary>
internal readonly struct RichText(Glyph plain, IReadOnlyList<Sprite> sprites, List<Glyph> glyphs)
{
    private const char SpriteMark = '\ufffc';

    /// <summary>Appends the glyphs of a text, not yet measured or placed.</summary>
    public void Read(ReadOnlySpan<char> text) => Read(ref text, plain, closer: []);

    private void Read(ref ReadOnlySpan<char> text, Glyph style, scoped ReadOnlySpan<char> closer)
    {
        while (!text.IsEmpty)
        {
            if (text[0] == '<' && text.IndexOf('>') is > 1 and var end)
            {
                var tag = text[1..end];
                var split = tag.IndexOf('=');
                var name = split < 0 ? tag : tag[..split];
                // A closing tag ends this level only if it matches the tag that opened it;
                // otherwise it is dropped. A tag left unclosed styles the rest of the text.
                if (name is "/b" or "/color" or "/size")
                {
                    text = text[(end + 1)..];
                    if (name[1..].SequenceEqual(closer)) return;

                    continue;
                }

                // On null the bracket falls through as an ordinary character, so an unreadable tag
                // stays visible.
                if (Styled(style, name, tag[(split + 1)..].Trim('"')) is { } styled)
                {
                    text = text[(end + 1)..];
                    if (styled.Sprite is null) Read(ref text, styled, name);
                    else glyphs.Add(styled);
                    continue;
                }
            }

            // Dropping the carriage return leaves a single break for a Windows line ending.
            if (text[0] != '\r') glyphs.Add(style with { Character = text[0] });
            text = text[1..];
        }
    }

    /// <summary>
    /// A percentage is of the plain size, not the enclosing tag's: with 30 plain, 50% gives 15 even
    /// inside size=60.
    /// </summary>
    private Glyph? Styled(Glyph style, ReadOnlySpan<char> name, ReadOnlySpan<char> value) => name switch
    {
        "b" => style with { IsBold = true },
        "color" when Color.TryParse(value, out var color) => style with { Color = color },
        "size" when value is [.. var share, '%'] && ReadNumber(share) is { } percent =>
            style with { Size = plain.Size * percent / 100 },
        "size" when ReadNumber(value) is { } size => style with { Size = size },
        "sprite" when ReadSprite(value) is { } sprite => style with { Character = SpriteMark, Sprite = sprite },
        _ => null,
    };

    private Sprite? ReadSprite(ReadOnlySpan<char> value)
    {
        // A value that parses as a number is only an index, so a sprite named with digits is not
        // found by name.
        if (int.TryParse(value, out var index)) return index >= 0 && index < sprites.Count ? sprites[index] : null;

        foreach (var sprite in sprites)
        {
            if (value.SequenceEqual(sprite.Name)) return sprite;
        }

        return null;
    }

    private static float? ReadNumber(ReadOnlySpan<char> value) =>
        float.TryParse(value, CultureInfo.InvariantCulture, out var number) && number > 0 ? number : null;
}
