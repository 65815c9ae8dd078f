using System.Net;

namespace VeltoTools.DevProxy;

/// <summary>The system proxy, as the application's Android class reports it.</summary>
public static class ProxyUtils
{
    private const string Missing = "null";

    /// <summary>The proxy's address, or none. An answer that is no "host:port" is an error.</summary>
    public static Uri? GetSystemProxyUri()
    {
        var answer = (string?)new AndroidClass("com.quastel.veltotools.proxy.ProxyUtils").Call("GetSystemProxy");
        return answer?.Split(':', StringSplitOptions.RemoveEmptyEntries) switch
        {
            _ when answer is null or "" or "null:null" => null,
            [var host, Missing, ..] => new($"https://{host}"),
            [var host, var port, ..] => new($"https://{host}:{port}"),
            _ => throw new FormatException($"'{answer}' is not a host and a port."),
        };
    }

    /// <summary>The proxy for web requests; none when there is none or the lookup fails, which is logged.</summary>
    public static IWebProxy? GetSystemProxy()
    {
        try
        {
            return GetSystemProxyUri() is { } address ? new WebProxy(address.Host, address.Port) : null;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }
}
