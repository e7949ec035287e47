namespace Brantol.Kes.Modules.Particles;

/// <summary>The effects that code asks for. Their blueprints carry these names.</summary>
public static class ParticleNames
{
    public const string PeopleHappy = "FX_people_happy";
    public const string PeopleAngry = "FX_people_angry_loop";
    public const string MoneyBurst = "FX_money_burst";
}
