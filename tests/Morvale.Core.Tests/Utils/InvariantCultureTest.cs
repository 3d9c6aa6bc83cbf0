using System.Globalization;

namespace Morvale.Core.Tests;

/// <summary>For text that follows the current culture, so that the machine's own does not matter.</summary>
public abstract class InvariantCultureTest : EngineTest
{
    private readonly CultureInfo _machineCulture = CultureInfo.CurrentCulture;

    protected InvariantCultureTest() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = _machineCulture;
        base.Dispose();
    }
}
