using System.Text.RegularExpressions;
using AngleSharp.Css;
using AngleSharp.Css.Dom;
using AngleSharp.Css.Parser;
using AngleSharp.Dom;

namespace Vorlakia.Platform;

/// <summary>
/// Finds the elements of a page that its style sheets keep from being shown, as a browser window as wide as the
/// viewer would. Only the display of an element is looked at; where it is not plain whether a rule holds, the text is
/// shown.
/// </summary>
internal static partial class PageStyles
{
    /// <summary>How wide a browser's window would be to show a page as the viewer does, in CSS pixels.</summary>
    public const int WindowWidth = 1280;

    /// <summary>More than any real page has, so that a page made of rules costs no more than that.</summary>
    public const int MaxRules = 4000;

    /// <summary>A page of many sheets keeps to the first of them.</summary>
    public const int MaxSheets = 24;

    private const int MaxNesting = 4;
    private const int MaxCompounds = 16;
    private const int MaxSelectorLength = 1000;

    private static readonly CssSelectorParser Selectors = new();

    /// <summary>The sheets that a page asks for by address, and that a browser would apply on a screen.</summary>
    public static IEnumerable<string> Linked(IDocument document) => document.QuerySelectorAll("link[href]")
        .Where(link => Tokens(link.GetAttribute("rel")) is var rel && rel.Contains("stylesheet")
            && !rel.Contains("alternate") && (link.GetAttribute("media") is not { } media || Applies(media)))
        .Select(link => link.GetAttribute("href")!.Trim())
        .Where(address => address.Length > 0)
        .Take(MaxSheets);

    /// <param name="sheets">The text of each linked sheet that could be read, by its address in the page.</param>
    public static HashSet<IElement> Hidden(
        IDocument document, IReadOnlyDictionary<string, string> sheets, CancellationToken deadline)
    {
        var rules = new List<Rule>();
        foreach (var source in document.QuerySelectorAll("style, link[href]"))
        {
            var sheet = source.LocalName == "style"
                ? source.GetAttribute("media") is { } media && !Applies(media) ? null : source.TextContent
                : sheets.GetValueOrDefault(source.GetAttribute("href")!.Trim());
            if (sheet is not null)
                rules.AddRange(RulesOf(Comment().Replace(sheet, " ")).Take(MaxRules - rules.Count));
        }

        // Each element's display is that of the weightiest rule for it, the later of two equal ones; a display in
        // its own style attribute outweighs every rule that is not marked important.
        var displays = new Dictionary<IElement, (bool Important, Priority Weight, int Order, bool IsNone)>();
        var elements = new Tree(document);
        for (var order = 0; order < rules.Count; order++)
        {
            deadline.ThrowIfCancellationRequested();
            var rule = rules[order];
            foreach (var element in elements.Matching(rule.Parts))
            {
                var weight = (rule.IsImportant, rule.Weight, order, rule.IsNone);
                if (!displays.TryGetValue(element, out var held) || Outweighs(weight, held))
                    displays[element] = weight;
            }
        }

        foreach (var element in elements.All)
        {
            if (element.GetAttribute("style") is { } style && DisplayIn(style) is (var isImportant, var isNone)
                && !(displays.TryGetValue(element, out var held) && held.Important && !isImportant))
            {
                displays[element] = (isImportant, Priority.Inline, rules.Count, isNone);
            }
        }

        return [.. displays.Where(display => display.Value.IsNone).Select(display => display.Key)];
    }

    /// <summary>
    /// Whether a media query list holds for the viewer's window: a screen of <see cref="WindowWidth"/>. A query with
    /// a feature that cannot be told does not hold.
    /// </summary>
    public static bool Applies(string media) => media.Split(',').Any(query =>
    {
        var words = query.Trim().ToLowerInvariant();
        var isNot = words.StartsWith("not ", StringComparison.Ordinal);
        if (isNot || words.StartsWith("only ", StringComparison.Ordinal))
            words = words[(words.IndexOf(' ') + 1)..];

        var holds = true;
        foreach (var part in words.Split(" and ", StringSplitOptions.TrimEntries))
        {
            holds &= part switch
            {
                "" or "all" or "screen" => true,
                "print" or "speech" => false,
                _ when Feature().Match(part) is { Success: true } feature => Holds(feature),
                _ => isNot, // Cannot be told, so the query is taken not to hold.
            };
        }

        return holds != isNot;
    });

    private static bool Holds(Match feature)
    {
        var (name, value) = (feature.Groups["name"].Value, feature.Groups["value"].Value);
        var pixels = Pixels(value);
        return name switch
        {
            "min-width" => pixels <= WindowWidth,
            "max-width" => pixels >= WindowWidth,
            "orientation" => value == "landscape",
            _ => false,
        };
    }

    private static float Pixels(string length)
    {
        var number = NumberAt().Match(length);
        if (!number.Success || !float.TryParse(number.Groups["number"].Value, System.Globalization.CultureInfo
            .InvariantCulture, out var amount))
        {
            return float.NaN;
        }

        return number.Groups["unit"].Value is "em" or "rem" ? amount * 16 : amount;
    }

    private static bool Outweighs(
        (bool Important, Priority Weight, int Order, bool IsNone) rule,
        (bool Important, Priority Weight, int Order, bool IsNone) held) =>
        rule.Important != held.Important ? rule.Important
        : rule.Weight != held.Weight ? rule.Weight > held.Weight
        : rule.Order > held.Order;

    /// <summary>
    /// The rules of a sheet that set a display, with those inside media queries that hold, down to a depth that no
    /// real sheet goes to.
    /// </summary>
    private static IEnumerable<Rule> RulesOf(string sheet, int depth = 0)
    {
        for (var at = 0; at < sheet.Length;)
        {
            var open = IndexOutsideStrings(sheet, at, '{', ';');
            if (open < 0)
                yield break;
            if (sheet[open] == ';')
            {
                at = open + 1;
                continue;
            }

            var close = Closing(sheet, open);
            var (prelude, block) = (sheet[at..open].Trim(), sheet[(open + 1)..close]);
            at = close + 1;
            if (prelude.StartsWith("@media", StringComparison.OrdinalIgnoreCase))
            {
                if (depth < MaxNesting && Applies(prelude["@media".Length..]))
                {
                    foreach (var rule in RulesOf(block, depth + 1))
                        yield return rule;
                }
            }
            else if (!prelude.StartsWith('@') && DisplayIn(block) is (var isImportant, var isNone))
            {
                foreach (var text in SplitOutside(prelude, ','))
                {
                    if (Compounds(text) is { } parts)
                    {
                        var weight = parts.Aggregate(Priority.Zero, (sum, part) => sum + part.Selector.Specificity);
                        yield return new Rule(parts, weight, isImportant, isNone);
                    }
                }
            }
        }
    }

    /// <summary>
    /// The compound selectors of a complex one, each with the combinator before it, or null for one that cannot be
    /// read or that is out of the ordinary. They are matched one element at a time, so that a selector of many parts
    /// costs no more than its length, which a matcher that searches the ancestors for each part cannot promise.
    /// </summary>
    private static Compound[]? Compounds(string selector)
    {
        if (selector.Length > MaxSelectorLength)
            return null;

        var parts = new List<Compound>();
        var combinator = ' ';
        for (var at = 0; at < selector.Length;)
        {
            var end = IndexOutsideStrings(selector, at, ' ', '\t', '\n', '\r', '\f', '>', '+', '~');
            end = end < 0 ? selector.Length : end;
            if (end > at)
            {
                var text = selector[at..end];
                if (parts.Count == MaxCompounds || HasComplexArgument().IsMatch(text) || Parse(text) is not { } part)
                    return null;
                parts.Add(new Compound(part, parts.Count == 0 ? ' ' : combinator));
                combinator = ' ';
            }

            for (at = end; at < selector.Length && IndexOutsideStrings(selector, at, ' ', '\t', '\n', '\r', '\f',
                '>', '+', '~') == at; at++)
            {
                if (!char.IsWhiteSpace(selector[at]))
                    combinator = selector[at];
            }
        }

        return parts.Count > 0 ? [.. parts] : null;
    }

    private static ISelector? Parse(string text)
    {
        try
        {
            return Selectors.ParseSelector(text);
        }
        catch (Exception error) when (error is DomException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The display that declarations set, the last one of the weightiest kind.</summary>
    private static (bool IsImportant, bool IsNone)? DisplayIn(string declarations)
    {
        (bool, bool)? display = null;
        foreach (var declaration in SplitOutside(declarations, ';'))
        {
            if (declaration.Split(':', 2) is not [var name, var value]
                || !name.Trim().Equals("display", StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }

            var isImportant = value.Contains("!important", StringComparison.OrdinalIgnoreCase);
            var isNone = value.Replace("!important", "", StringComparison.OrdinalIgnoreCase).Trim()
                .Equals("none", StringComparison.OrdinalIgnoreCase);
            if (display is not (true, _) || isImportant)
                display = (isImportant, isNone);
        }

        return display;
    }

    private static HashSet<string> Tokens(string? list) =>
        [.. (list ?? "").ToLowerInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries)];

    // Where the first of those letters stands outside quotes, brackets and parentheses, or -1.
    private static int IndexOutsideStrings(string text, int from, params char[] letters)
    {
        char? quote = null;
        var depth = 0;
        for (var at = from; at < text.Length; at++)
        {
            var letter = text[at];
            if (quote is { } open)
            {
                if (letter == '\\')
                    at++;
                else if (letter == open)
                    quote = null;
            }
            else if (letter is '"' or '\'')
            {
                quote = letter;
            }
            else if (letter is '(' or '[')
            {
                depth++;
            }
            else if (letter is ')' or ']')
            {
                depth = Math.Max(0, depth - 1);
            }
            else if (depth == 0 && letters.Contains(letter))
            {
                return at;
            }
        }

        return -1;
    }

    // The brace that closes the block opened at that one, or the end of the sheet.
    private static int Closing(string sheet, int open)
    {
        var depth = 1;
        for (var at = open + 1; ;)
        {
            var next = IndexOutsideStrings(sheet, at, '{', '}');
            if (next < 0)
                return sheet.Length;
            depth += sheet[next] == '{' ? 1 : -1;
            if (depth == 0)
                return next;
            at = next + 1;
        }
    }

    private static IEnumerable<string> SplitOutside(string text, char separator)
    {
        for (var at = 0; at <= text.Length;)
        {
            var end = IndexOutsideStrings(text, at, separator);
            end = end < 0 ? text.Length : end;
            if (text[at..end].Trim() is { Length: > 0 } piece)
                yield return piece;
            at = end + 1;
        }
    }

    [GeneratedRegex(@"/\*.*?(\*/|$)", RegexOptions.Singleline)]
    private static partial Regex Comment();

    [GeneratedRegex(@"^\(\s*(?<name>[a-z-]+)\s*:\s*(?<value>[^)]*?)\s*\)$")]
    private static partial Regex Feature();

    [GeneratedRegex(@"^(?<number>[0-9]*\.?[0-9]+)(?<unit>[a-z]*)$")]
    private static partial Regex NumberAt();

    // A pseudo-class that takes selectors, given any but a list of compound ones.
    [GeneratedRegex(@":[a-z-]+\((?=[^)]*[\s>+~(])")]
    private static partial Regex HasComplexArgument();

    private sealed record Rule(Compound[] Parts, Priority Weight, bool IsImportant, bool IsNone);

    /// <param name="Combinator">How it stands to the element of the part before: ' ', '>', '+' or '~'.</param>
    private readonly record struct Compound(ISelector Selector, char Combinator);

    /// <summary>The elements of a page in the order of its text, with the parent and the sibling before each.</summary>
    private sealed class Tree
    {
        private readonly int[] parents, previous;

        public Tree(IDocument document)
        {
            All = [.. document.All];
            var index = new Dictionary<IElement, int>(All.Count);
            for (var i = 0; i < All.Count; i++)
                index[All[i]] = i;
            parents = [.. All.Select(element => element.ParentElement is { } parent ? index[parent] : -1)];
            previous = [.. All.Select(element =>
                element.PreviousElementSibling is { } sibling ? index[sibling] : -1)];
        }

        public List<IElement> All { get; }

        /// <summary>
        /// The elements that the parts match, the last part matching the element itself. Each part is matched once
        /// for each element, and what lies above and before it is carried along.
        /// </summary>
        public IEnumerable<IElement> Matching(Compound[] parts)
        {
            var count = All.Count;
            var matched = new bool[parts.Length, count];
            var above = new bool[parts.Length, count]; // Some ancestor is matched by that part.
            var before = new bool[parts.Length, count]; // Some earlier sibling is matched by that part.
            for (var at = 0; at < count; at++)
            {
                var (parent, sibling) = (parents[at], previous[at]);
                for (var part = 0; part < parts.Length; part++)
                {
                    var fits = (part == 0 || parts[part].Combinator switch
                    {
                        '>' => parent >= 0 && matched[part - 1, parent],
                        '+' => sibling >= 0 && matched[part - 1, sibling],
                        '~' => sibling >= 0 && (matched[part - 1, sibling] || before[part - 1, sibling]),
                        _ => parent >= 0 && (matched[part - 1, parent] || above[part - 1, parent]),
                    }) && parts[part].Selector.Match(All[at], null);
                    matched[part, at] = fits;
                    above[part, at] = parent >= 0 && (matched[part, parent] || above[part, parent]);
                    before[part, at] = sibling >= 0 && (matched[part, sibling] || before[part, sibling]);
                }

                if (matched[parts.Length - 1, at])
                    yield return All[at];
            }
        }
    }
}
