using Xunit;

namespace Vorlakia.Driver;

/// <summary>A test that needs a <see cref="SmallDisk"/>. Where none can be mounted, it is skipped.</summary>
public sealed class DiskFactAttribute : FactAttribute
{
    public DiskFactAttribute() => Skip = SmallDisk.WhyNot;
}

/// <summary>Cases that need a <see cref="SmallDisk"/>. Where none can be mounted, they are skipped.</summary>
public sealed class DiskTheoryAttribute : TheoryAttribute
{
    public DiskTheoryAttribute() => Skip = SmallDisk.WhyNot;
}
