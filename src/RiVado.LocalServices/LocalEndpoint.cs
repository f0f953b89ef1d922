namespace RiVado.LocalServices;

/// <summary>The local services' own address: a name that no network resolves, answered inside the process.</summary>
public static class LocalEndpoint
{
    public const string Host = "services.rivado.invalid";

    /// <summary>The websites of the shipped connectivity probe: one over HTTPS, one over HTTP.</summary>
    public static IReadOnlyList<string> ProbeUrls { get; } = ["https://" + Host + "/ping", "http://" + Host + "/ping"];
}
