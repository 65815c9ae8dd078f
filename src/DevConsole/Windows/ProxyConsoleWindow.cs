/*
 * Offers a text area and a button that looks up the system proxy at each click; nothing is looked
 * up before the first.
 */
using Kelvor.DevConsole.UI;

namespace VeltoTools.DevProxy;

/// <summary>Shows the device's system proxy on request.</summary>
public sealed class ProxyConsoleWindow : CustomConsoleWindow
{
    public ProxyConsoleWindow()
    {
        Caption = "Proxy";
        var info = this.AddTextArea();
        this.AddButton("Update").AddClickHandler(_ => info.Text = Describe());
    }

    private static string Describe()
    {
        // A failed lookup becomes the shown text instead of escaping the click handler.
        try
        {
            return ProxyUtils.GetSystemProxyUri()?.ToString() ?? "No proxy";
        }
        catch (Exception error)
        {
            return "Failed to get system proxy. " + error.Message;
        }
    }
}
