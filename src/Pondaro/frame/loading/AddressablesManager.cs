using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Initialises the asset system at start-up and says when it is ready.</summary>
public sealed class AddressablesManager : Singleton<AddressablesManager>
{
    public bool isInit;

    protected override void OnWake() => StartRoutine(Initialise());

    private IEnumerator Initialise()
    {
        var op = World.Current.GetSystem<AssetSystem>().Initialize();
        yield return op;
        Log.Info("addressables初始化完成");
        isInit = true;
    }
}
