namespace Brantol.Core;

/// <summary>Makes a character from its definition and its record.</summary>
public interface ICharacterFactory
{
    Character Create(CharacterStaticModel template, CharacterDynamicModel data);
}
