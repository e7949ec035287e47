using brantol.json;
using Brantol.Frameworks.Clans.Model;
using Newtonsoft.Json.Linq;

namespace Brantol.Frameworks.Clans.Json;

/// <summary>Lets the JSON system read clan members, which records hold by their interface.</summary>
public sealed class ClanMemberJsonCreationConverter(ClanMemberFactory factory) : JsonCreationConverter<IClanMember>
{
    public override IClanMember Create(Type objectType, JObject jObject) => factory.Create();
}
