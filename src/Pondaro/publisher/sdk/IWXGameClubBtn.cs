namespace Pondaro;

/// <summary>The platform's game-club button: hiding and showing change only its visibility.</summary>
public interface IWXGameClubBtn
{
    void Hide();

    void Show();

    void Destroy();
}
