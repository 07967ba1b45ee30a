using Pondaro.Engine;

namespace Pondaro;

/// <summary>Whether the build is signed for the store; never, here.</summary>
public static class ProvisioningDetector
{
    public static bool checkProvisioningIsProduction()
    {
        Log.Info("ProvisioningDetector.checkProvisioningIsProduction()");
        return false;
    }
}
