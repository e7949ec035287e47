namespace Brantol.Kes.Modules.Shows;

/// <summary>The visuals of the bubble over a show's room, in order.</summary>
public enum ShowAlertType
{
    MissingRequiredEmployees,
    EmployeesAreLate,
    CanHireEmployees,
}
