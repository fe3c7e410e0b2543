using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Swells the bloom filter on its object by 25 over 5 s and lets it fall back as slowly, with 3 s of rest between, for as long as it lives.</summary>
public class BloomPulse : GameBehaviour
{
    private const int Steps = 50;
    private const float StepAmount = 0.5f;

    private readonly Wait step = Wait.Seconds(0.1f);
    private readonly Wait rest = Wait.Seconds(1f);

    protected override void OnFirstFrame()
    {
        if (Owner.Get<Bloom>() is { } bloom)
        {
            StartRoutine(Pulse(bloom));
        }
        else
        {
            Enabled = false;
        }
    }

    private IEnumerator Pulse(Bloom bloom)
    {
        while (true)
        {
            yield return rest;
            yield return rest;
            for (var k = 0; k < Steps; k++)
            {
                bloom.Amount += StepAmount;
                yield return step;
            }

            for (var k = 0; k < Steps; k++)
            {
                bloom.Amount -= StepAmount;
                yield return step;
            }

            yield return rest;
        }
    }
}
