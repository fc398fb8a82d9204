using System.Globalization;

namespace Velmora.Data;

/// <summary>Reads the numbers that content packs into texts: id lists ("3;7") and parameters ("2#25").</summary>
public static class DataText
{
    public static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    public static string[] Pieces(string? list) =>
        list?.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [];

    public static int[] Ids(string? list) => Array.ConvertAll(Pieces(list), Int);

    public static string[] Fields(string parameter) => parameter.Split('#');
}
