using Brantol.MVC;

namespace Brantol.Frameworks.Clans.Model;

/// <summary>A player in a clan.</summary>
public interface IClanMember : IModel
{
    string nick { get; set; }
    int elo { get; set; }
    int level { get; set; }
}
