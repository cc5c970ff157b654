/*
 * Packs a list of texts into one preference string and unpacks it, which AbstractSaveEntity uses
 * for its array and set values. Write checks the whole list before storing anything, and Read
 * checks the header and each length before it returns any text. Both report bad data in the log
 * instead of throwing.
 */
using Zelvaro.Engine.Storage;

namespace App.SaveSystem;

/// <summary>Several texts in one stored string: Base64 of a type byte and each text's length, a bar, then the texts end to end.</summary>
public static class TextArrayFormat
{
    private const byte TextArrayCode = 3;
    /// <summary>
    /// Base64 comes in groups of four characters, so even an empty list has a header this long:
    /// "Aw==|".
    /// </summary>
    private const int ShortestHeader = 4;

    public static void Write(Preferences store, string key, IReadOnlyCollection<string?> texts)
    {
        if (texts.Any(text => text is null))
        {
            // A refused list writes nothing, so the value stored earlier stays.
            Log.Error($"Can't save null entries in the string array when setting {key}");
        }
        else if (texts.Any(text => text!.Length > byte.MaxValue))
        {
            Log.Error($"Strings cannot be longer than 255 characters when setting {key}");
        }
        else
        {
            // One byte holds each length, hence the limit of 255. For "ab" and "c" the header is
            // 3, 2, 1 and the result "AwIB|abc".
            byte[] header = [TextArrayCode, .. texts.Select(text => (byte)text!.Length)];
            store.WriteString(key, $"{Convert.ToBase64String(header)}|{string.Concat(texts)}");
        }
    }

    /// <summary>The stored texts; none when the key is missing or, with an error in the log, damaged.</summary>
    public static string[] Read(Preferences store, string key)
    {
        if (!store.Contains(key))
        {
            return [];
        }

        string stored = store.ReadString(key);
        // Base64 has no bar in its alphabet, so the first one ends the header and the texts may
        // contain bars themselves.
        int bar = stored.IndexOf('|');
        byte[] header = new byte[Math.Max(bar, 0)];
        // The length test must come first: with no bar the index is -1, which the slice can't
        // take.
        if (bar < ShortestHeader || !Convert.TryFromBase64String(stored[..bar], header, out int headerLength) || headerLength == 0)
        {
            return Refuse($"Corrupt preference file for {key}");
        }

        if (header[0] != TextArrayCode)
        {
            return Refuse($"{key} is not a string array");
        }

        List<string> texts = [];
        int start = bar + 1;
        foreach (byte length in header[1..headerLength])
        {
            // A text that would run past the end condemns the whole value; the texts read so far
            // are dropped.
            if (start + length > stored.Length)
            {
                return Refuse($"Corrupt preference file for {key}");
            }

            texts.Add(stored.Substring(start, length));
            start += length;
        }

        return [.. texts];
    }

    private static string[] Refuse(string message)
    {
        Log.Error(message);
        return [];
    }
}
