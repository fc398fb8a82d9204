using System.Text.Json.Serialization;

namespace Velmora.Engine;

/// <summary>For a record that has to bring its authored members up to date before they are written or copied.</summary>
public interface IBeforeStore : IJsonOnSerializing
{
    void OnBeforeStore();

    void IJsonOnSerializing.OnSerializing() => OnBeforeStore();
}
