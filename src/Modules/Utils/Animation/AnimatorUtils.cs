/*
 * Checks by exact, case-sensitive name whether an animator has a parameter, whatever its type;
 * with no parameters the answer is false.
 */
using Brantol.Engine.Animation;

namespace Brantol.Kes.Modules.Utils.Animation;

/// <summary>Questions about an animator.</summary>
public static class AnimatorUtils
{
    public static bool HasParameter(this Animator animator, string name)
    {
        for (var i = 0; i < animator.Parameters.Count; i++)
        {
            if (animator.Parameters[i].Name == name) return true;
        }

        return false;
    }
}
