using System.Globalization;

namespace RiVado.Engine.Platform;

/// <summary>The type an analytics parameter is sent as.</summary>
public enum AnalyticsValueKind
{
    Long,
    Double,
    Text,
}

/// <summary>One named parameter of an analytics event: a 64-bit integer, a double or a text.</summary>
public readonly record struct AnalyticsParameter
{
    private AnalyticsParameter(string name, AnalyticsValueKind kind, long longValue, double doubleValue, string? textValue)
    {
        Name = name;
        Kind = kind;
        LongValue = longValue;
        DoubleValue = doubleValue;
        TextValue = textValue ?? "";
    }

    public string Name { get; }

    public AnalyticsValueKind Kind { get; }

    public long LongValue { get; }

    public double DoubleValue { get; }

    public string TextValue { get; }

    /// <summary>The value as the kind it carries: a long, a double or a string.</summary>
    public object Value => Kind switch
    {
        AnalyticsValueKind.Long => LongValue,
        AnalyticsValueKind.Double => DoubleValue,
        _ => TextValue,
    };

    public static AnalyticsParameter Long(string name, long value) => new(name, AnalyticsValueKind.Long, value, 0, null);

    public static AnalyticsParameter Double(string name, double value) => new(name, AnalyticsValueKind.Double, 0, value, null);

    public static AnalyticsParameter Text(string name, string value) => new(name, AnalyticsValueKind.Text, 0, 0, value);

    public override string ToString() => $"{Name}={Convert.ToString(Value, CultureInfo.InvariantCulture)}";
}
