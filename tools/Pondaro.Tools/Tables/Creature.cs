namespace Pondaro.Tools;

/// <summary>One ordinary creature kind of the catalogue: names, size class, catch sizes and home waters.</summary>
/// <param name="Name">Japanese name, the base of its sprite names.</param>
/// <param name="TextName">Chinese display name.</param>
/// <param name="EngName">English second name of the encyclopedia.</param>
/// <param name="SizeType">Size class of the creature base: 1 school fish, 2 medium, 3 large, 4 one to a tank, 5 fixed on the floor, 6 walks the floor, 7 fixed in the water, 8 crawls, 9 changes shape slowly, 10 swims near the floor.</param>
/// <param name="MinSize">Smallest catch in centimetres.</param>
/// <param name="MaxSize">Largest catch in centimetres.</param>
/// <param name="Home">Key of its home waters in <see cref="Catalogue.Homes"/>.</param>
public sealed record Creature(string Name, string TextName, string EngName, int SizeType, int MinSize, int MaxSize, string Home);
