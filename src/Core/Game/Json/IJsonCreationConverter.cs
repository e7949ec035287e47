using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace brantol.json;

/// <summary>Chooses the object that a piece of JSON is read into.</summary>
public interface IJsonCreationConverter<out T>
{
    JsonConverter Converter { get; }

    /// <summary>Makes the empty object for a declared type and the node about to be read.</summary>
    T Create(Type objectType, JObject jObject);
}
