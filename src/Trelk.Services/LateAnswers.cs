namespace Trelk.Services;

internal static class LateAnswers
{
    /// <summary>Answers as a distant party does: never within the call, and only once it is able to.</summary>
    public static void AnswerWhen(this Scheduler scheduler, Func<bool> isAble, Action answer) =>
        scheduler.Start(Answer(isAble, answer));

    private static IEnumerator<Wait> Answer(Func<bool> isAble, Action answer)
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(isAble);
        answer();
    }
}
