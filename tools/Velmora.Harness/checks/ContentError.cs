namespace Velmora.Harness;

/// <summary>A broken rule, and the file below the content folder that breaks it.</summary>
public sealed record ContentError(string File, string Reason)
{
    public static ContentError From(ContentException failure) => new(failure.File, failure.Message[(failure.File.Length + 2)..]);

    public override string ToString() => $"{File}: {Reason}";
}
