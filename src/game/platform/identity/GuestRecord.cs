using Newtonsoft.Json;

namespace Vantorel.Platform;

/// <summary>The credentials of a guest account.</summary>
public sealed record GuestRecord(
    [property: JsonProperty("m_uid")] string? Id,
    [property: JsonProperty("m_auth_key")] string? Key)
{
    /// <summary>Leaves the key out, so that no log line can hold it.</summary>
    public override string ToString() => $"guest {Id}";
}
