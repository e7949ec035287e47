using Brantol.Engine.Animation;

namespace Brantol.Kes.Modules.Utils.Animation.Views;

/// <summary>The clip that goes with people of one template.</summary>
public sealed record CharacterSpecificClip(string CharacterStaticId, Clip Clip);
