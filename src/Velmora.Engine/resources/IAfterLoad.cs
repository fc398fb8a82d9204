using System.Text.Json.Serialization;

namespace Velmora.Engine;

/// <summary>For an asset, or a record inside one, that derives something from its authored members once they are filled.</summary>
public interface IAfterLoad : IJsonOnDeserialized
{
    void OnAfterLoad();

    void IJsonOnDeserialized.OnDeserialized() => OnAfterLoad();
}
