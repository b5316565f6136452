namespace Vuvud.Game.Content;

/// <summary>Finds the name a writer probably meant when a key or name is misspelt.</summary>
internal static class Spelling
{
    /// <summary>" (did you mean 'x'?)" for the closest candidate within a couple of typos, else "".</summary>
    public static string DidYouMean(string word, IEnumerable<string> candidates)
    {
        var best = "";
        var bestDistance = int.MaxValue;
        foreach (var candidate in candidates)
        {
            var distance = Distance(word, candidate);
            if (distance < bestDistance)
            {
                best = candidate;
                bestDistance = distance;
            }
        }
        var allowed = Math.Min(2, Math.Max(1, word.Length / 3));
        return bestDistance <= allowed ? $" (did you mean '{best}'?)" : "";
    }

    // Edits (insert, delete or change one letter) that turn a into b. Letters are compared without case, so
    // "guyimage" is no edit away from "GuyImage".
    private static int Distance(string a, string b)
    {
        var previous = new int[b.Length + 1];
        var current = new int[b.Length + 1];
        for (var j = 0; j <= b.Length; j++)
            previous[j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            current[0] = i;
            for (var j = 1; j <= b.Length; j++)
            {
                var change = char.ToLowerInvariant(a[i - 1]) == char.ToLowerInvariant(b[j - 1]) ? 0 : 1;
                current[j] = Math.Min(Math.Min(current[j - 1] + 1, previous[j] + 1), previous[j - 1] + change);
            }
            (previous, current) = (current, previous);
        }
        return previous[b.Length];
    }
}
