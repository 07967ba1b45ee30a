using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The floor's visitor crowd on the visitor area: it counts the first visitors of the tutorial and reports
/// them watched.</summary>
/// <remarks>Only what the story needs so far: there are no visitor figures yet, so the tutorial's three visitors are
/// their first waits alone (0.1, 4.1 and 8.1 s from the tutorial's start), and the third one ending raises
/// <see cref="TutWatched"/> with 0, the early case of a crowd whose third visitor is counted while another stands.</remarks>
public class HitoContainer : Component
{
    /// <summary>The first waits of the three tutorial visitors, in seconds.</summary>
    private static readonly float[] TutorialWaits = [0.1f, 4.1f, 8.1f];

    /// <summary>-1 outside the tutorial; counts the tutorial visitors that finished standing.</summary>
    public int tutorialCnt = -1;

    public bool isFirstStart;

    private Action<int>? _tutWatched;

    /// <summary>The tutorial's first visitors have been watched (1), or the early case of a first start (0).</summary>
    public event Action<int> TutWatched
    {
        add => _tutWatched += value;
        remove => _tutWatched -= value;
    }

    /// <summary>Starts the tutorial's visitors; the aquarium calls it when the first tutorial begins.</summary>
    public void ReInit() => StartRoutine(InitTutorial());

    protected virtual IEnumerator InitTutorial()
    {
        Log.Info("HC SetTutorialStart");
        SetTutorialStart();
        var waited = 0f;
        foreach (var wait in TutorialWaits)
        {
            yield return Wait.Seconds(wait - waited);
            waited = wait;
            VisitorStopped();
        }
    }

    /// <summary>Places the tutorial's first visitors off the floor and starts the count.</summary>
    public void SetTutorialStart()
    {
        tutorialCnt = 0;
        isFirstStart = true;
    }

    private void VisitorStopped()
    {
        if (tutorialCnt < 0)
            return;
        tutorialCnt++;
        if (tutorialCnt == 3 && isFirstStart)
        {
            isFirstStart = false;
            _tutWatched?.Invoke(0);
        }
    }
}
