namespace Quarrix.Base;

public enum DataType
{
    String,
    Float,
    Int,
    Bool,

    /// <summary>The packaged text that is named like the key.</summary>
    File,
}
