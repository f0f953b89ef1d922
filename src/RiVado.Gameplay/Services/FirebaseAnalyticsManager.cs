using System.Globalization;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;

namespace RiVado.Gameplay.Services;

/// <summary>
/// The game's analytics event log: one operation per game event builds its parameters, and
/// <see cref="LogEvent"/> types them and sends the event to the platform's analytics service.
/// </summary>
public sealed partial class FirebaseAnalyticsManager : SingletonDoNotDestroy<FirebaseAnalyticsManager>
{
    /// <summary>
    /// Sends an event. Values are typed by their exact run-time type: a 32-bit integer goes out as a
    /// 64-bit integer, a float or a double as a double, anything else (64-bit integers included) as its text.
    /// </summary>
    public void LogEvent(string eventName, params (string Name, object Value)[]? parameters)
    {
        if (parameters == null || parameters.Length == 0)
        {
            PlatformServices.Analytics.LogEvent(eventName, []);
            Log.Info("📊 Event: " + eventName);
            return;
        }

        var typed = new AnalyticsParameter[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            typed[i] = ToParameter(parameters[i].Name, parameters[i].Value);
        }

        PlatformServices.Analytics.LogEvent(eventName, typed);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "📊 Event: {0} with {1} params", eventName, parameters.Length));
    }

    internal static AnalyticsParameter ToParameter(string name, object value) => value switch
    {
        int i => AnalyticsParameter.Long(name, i),
        float f => AnalyticsParameter.Double(name, f),
        double d => AnalyticsParameter.Double(name, d),
        _ => AnalyticsParameter.Text(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""),
    };
}
