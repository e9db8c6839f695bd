using System.Globalization;

/// <summary>Text formatting that gives the same result in every region.</summary>
public static class StringUtil
{
    /// <summary>Fills numbered placeholders. Without arguments the format is returned as it stands, braces and all.</summary>
    public static string Format(string format, params object?[]? args) =>
        args is null or [] ? format : string.Format(CultureInfo.InvariantCulture, format, args);

    public static void Append(ref string? src, string? s)
    {
        if (!string.IsNullOrEmpty(s))
            src += s;
    }
}
