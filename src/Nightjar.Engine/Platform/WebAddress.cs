using System.Diagnostics.CodeAnalysis;

namespace Nightjar.Engine.Platform;

/// <summary>An http or https address: the only kind that may be handed to the system.</summary>
public sealed record WebAddress
{
    private WebAddress(Uri uri) => Uri = uri;

    public Uri Uri { get; }

    public static bool TryParse(string? text, [NotNullWhen(true)] out WebAddress? address)
    {
        address = Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? new WebAddress(uri) : null;
        return address is not null;
    }
}
