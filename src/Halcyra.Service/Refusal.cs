namespace Halcyra.Service;

/// <summary>
/// Ends a request with a result code other than success. Nothing of the request is kept, except with
/// <paramref name="keep"/>, for refusals that must still count (a wrong password is a guess).
/// </summary>
public sealed class Refusal(int code, bool keep = false) : Exception("Refused with " + code)
{
    public int Code { get; } = code;
    public bool Keep { get; } = keep;
}
