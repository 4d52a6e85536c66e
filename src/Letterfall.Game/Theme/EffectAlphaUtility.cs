/*
 * Holds one alpha for the graphics found below its object at creation, and passes it on in the
 * late update only when it has changed. DOFade sets a target and a signed speed, which the updates
 * then follow.
 */
namespace Letterfall.Game.Theme;

/// <summary>Fades every graphic of an effect, its particles among them.</summary>
public sealed class EffectAlphaUtility : Component
{
    public float Alpha = 1;

    private List<Graphic> graphics = [];
    /// <summary>
    /// Outside the range 0 to 1, so the first update always sets the graphics.
    /// </summary>
    private float rememberAlpha = -1;
    private bool doFade;
    private float targetAlpha;
    private float fadeSpeed;

    public void DOFade(float target, float seconds) =>
        (doFade, targetAlpha, fadeSpeed) = (true, target, (target - Alpha) / seconds);

    protected override void OnCreate() => graphics = Object.GetAllInChildren<Graphic>();

    protected override void OnLateUpdate()
    {
        if (doFade)
        {
            // The product turns negative once the target is passed: fading down to 0.5, an Alpha
            // of 0.49 ends the fade and is set to 0.5.
            doFade = (targetAlpha - Alpha) * fadeSpeed > 0;
            Alpha = doFade ? Alpha + fadeSpeed * Time.Delta : targetAlpha;
        }

        Alpha = Math.Clamp(Alpha, 0, 1);
        if (Alpha != rememberAlpha)
        {
            rememberAlpha = Alpha;
            foreach (var graphic in graphics)
            {
                graphic.Alpha = Alpha;
            }
        }
    }
}
