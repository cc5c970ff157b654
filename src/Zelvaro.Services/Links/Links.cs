/*
 * Answers two named calls with a bool that tells whether the address was accepted, not whether a
 * browser appeared. A store call joins the configured details page and the package id, then passes
 * the same check as a plain address. No state is kept between calls, and any other method name
 * throws.
 */
using System.Diagnostics;
using Zelvaro.Services.Settings;

namespace Zelvaro.Services.Links;

/// <summary>Opens addresses in the system's browser. Addresses come from outside, so only http and https go, and never through a shell.</summary>
public sealed class Links(StoreSettings store) : ILocalService
{
    public const string OpenUrl = "openUrl";
    public const string OpenStorePage = "openStorePage";

    public object? Call(string method, object?[] arguments) => method switch
    {
        OpenUrl => Open(arguments[0] as string ?? ""),
        OpenStorePage => OpenStore(arguments[0] as string ?? ""),
        _ => throw new MissingMethodException(nameof(Links), method),
    };

    /// <summary>Whether an address is one that may be opened or fetched.</summary>
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    private bool Open(string address)
    {
        if (!IsWebAddress(address))
        {
            Log.Warning("A link that is not an http or https address was not opened.");
            return false;
        }

        // Cuts the address off after its path, so a query or fragment stays out of the log.
        Log.Info($"Opening {new Uri(address).GetLeftPart(UriPartial.Path)}");
        if (store.OpensBrowser)
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false, ArgumentList = { address } };
            try
            {
                // Dispose lets go of the process handle only; the browser keeps running.
                Process.Start(start)?.Dispose();
            }
            catch (System.ComponentModel.Win32Exception missing)
            {
                Log.Warning($"There is no browser to open the link: {missing.Message}");
            }
        }

        // Also reached when OpensBrowser is off or xdg-open could not start.
        return true;
    }

    private bool OpenStore(string packageId)
    {
        if (store.DetailsPage == "")
        {
            Log.Info($"There is no store address, so the page of '{packageId}' cannot be shown.");
            return false;
        }

        // Escaping keeps the id a single value: "a&b" becomes "a%26b" and cannot add a query
        // parameter.
        return Open(store.DetailsPage + Uri.EscapeDataString(packageId));
    }
}
