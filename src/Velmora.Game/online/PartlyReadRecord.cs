namespace OrvoNetwork;

/// <summary>
/// A record that knows which of its members lost a value when it was read, so that what depends on them can tell a value that
/// the server left out from one that it sent and that could not be taken.
/// </summary>
public abstract class PartlyReadRecord
{
    private readonly HashSet<string> _lostMembers = [];
    private bool _isLostWhole;

    /// <summary>Whether the member, or a row of it, was sent and could not be taken.</summary>
    public bool HasLost(string member) => _isLostWhole || _lostMembers.Contains(member);

    internal void Lose(string member) => _lostMembers.Add(member);

    internal void LoseWhole() => _isLostWhole = true;
}
