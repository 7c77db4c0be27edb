using System.Globalization;

namespace Qorv.Engine.Numbers;

/// <summary>Numbers as a player reads them, the same in every country.</summary>
public static class NumberText
{
    /// <summary>At most seven significant digits, so that 0.3 times 100 reads "30".</summary>
    public static string ToText(this float value) => (value == 0 ? 0 : value).ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>Fills the placeholders of a text; floats without a format of their own are shown as by <see cref="ToText"/>.</summary>
    public static string Format(string pattern, params ReadOnlySpan<object?> values) => string.Format(Formatter.Shared, pattern, values);

    /// <summary>A value as <see cref="Format"/> shows it in a placeholder without a format: nothing for none.</summary>
    public static string Text(object? value) => Formatter.Shared.Format(format: null, value, formatProvider: null);

    private sealed class Formatter : IFormatProvider, ICustomFormatter
    {
        public static readonly Formatter Shared = new();

        public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

        public string Format(string? format, object? arg, IFormatProvider? formatProvider) => arg switch
        {
            float number when string.IsNullOrEmpty(format) => number.ToText(),
            IFormattable value => value.ToString(format, CultureInfo.InvariantCulture),
            _ => arg?.ToString() ?? "",
        };
    }
}
