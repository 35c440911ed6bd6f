namespace Trelk.Game.Framework.Loading;

/// <summary>Runs the steps of plain services. They outlive scene loads.</summary>
public interface IStepRunner
{
    Step StartStep(IEnumerator<Wait> routine);

    void StopStep(Step step);
}

public sealed class StepRunnerProvider : Component, IStepRunner
{
    public void StopStep(Step step) => step.Stop();
}
