namespace Vorlakia.Platform;

public enum PageBlockKind
{
    /// <summary>Running text, which may be wrapped anywhere between words.</summary>
    Text,

    /// <summary>Lines to be kept as they are, such as code.</summary>
    Preformatted,

    /// <summary>A row of a table.</summary>
    Row,

    /// <summary>A row of a table that is made only of header cells.</summary>
    HeaderRow,
}
