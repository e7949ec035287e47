namespace Brantol.Kes.Content.Figures;

/// <summary>The names of the nodes by which clips move a person.</summary>
internal static class Joints
{
    public const string Hips = "Hips";
    public const string Trunk = "Trunk";
    public const string Head = "Head";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string Wrist = "Wrist";
    public const string Hand = "Hand";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";

    /// <summary>Only children have it: it lifts them on to seats made for adults.</summary>
    public const string Booster = "Booster";
}
