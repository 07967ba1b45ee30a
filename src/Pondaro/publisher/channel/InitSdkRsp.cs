namespace Pondaro;

/// <summary>The channel server's answer to an initialisation: the plain answer with nothing more.</summary>
public sealed class InitSdkRsp : ZRsp;
