namespace Pondaro.Tools;

/// <summary>One big-tank creature: names, catch sizes and its income bonus.</summary>
/// <param name="Name">Japanese name, the base of its sprite names.</param>
/// <param name="TextName">Chinese display name.</param>
/// <param name="EngName">English second name of the encyclopedia.</param>
/// <param name="MinSize">Smallest size in centimetres.</param>
/// <param name="MaxSize">Largest size in centimetres.</param>
/// <param name="Home">Key of its home waters in <see cref="Catalogue.Homes"/>.</param>
public sealed record BigCreature(string Name, string TextName, string EngName, int MinSize, int MaxSize, string Home);
