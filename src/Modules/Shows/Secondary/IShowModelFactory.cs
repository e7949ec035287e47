namespace Brantol.Kes.Modules.Shows.Secondary;

/// <summary>Makes a show's model, or none for an unknown template.</summary>
public interface IShowModelFactory
{
    ShowModel? Create(string id, string templateId);
}
