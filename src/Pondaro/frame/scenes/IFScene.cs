namespace Pondaro;

/// <summary>The steps a scene root receives from the frame; pause and resume arrive through it.</summary>
public interface IFScene
{
    void _remove();

    void _delete();

    void _active();

    void _deactive();

    void _taiki();

    void _fukki();
}
