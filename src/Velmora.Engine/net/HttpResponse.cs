using System.Text;

namespace Velmora.Engine;

/// <summary>What a server answered, whatever the status.</summary>
public sealed record HttpResponse(int StatusCode, string ReasonPhrase, byte[] Body)
{
    public bool IsSuccess => StatusCode is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body);
}
