using System.Security.Cryptography;
using System.Text;

namespace quorvel.tests;

/// <summary>Spells out stored layouts without using the game's own writers.</summary>
internal static class StoredBytes
{
    /// <summary>Each value in the form of its type; a nested array is written in line.</summary>
    public static byte[] Of(params object?[] values) => [.. values.SelectMany(Encode)];

    public static byte[] Framed(byte[] payload) => Of(payload.Length, payload, MD5.HashData(payload));

    private static byte[] Encode(object? value) => value switch
    {
        null => [0],
        byte[] bytes => bytes,
        object?[] nested => Of(nested),
        bool flag => BitConverter.GetBytes(flag),
        int number => BitConverter.GetBytes(number),
        long number => BitConverter.GetBytes(number),
        float number => BitConverter.GetBytes(number),
        double number => BitConverter.GetBytes(number),
        string text => Of(true, Encoding.UTF8.GetByteCount(text), Encoding.UTF8.GetBytes(text)),
        _ => throw new ArgumentException($"No stored form for {value.GetType()}."),
    };
}
