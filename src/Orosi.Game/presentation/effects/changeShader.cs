// surface
using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Fades a movie in and out in shader steps.</summary>
public class changeShader : GameBehaviour
{
    /// <summary>Shader names, from invisible to opaque.</summary>
    public List<string> Shaders = [];

    public Behaviour? movieManager; // Movie

    public bool IsAlpha;

    public bool IsLoppVidep;

    public bool AutoPlay = true;

    public bool DontStart;

    public Wait shortwait = Wait.Seconds(0.07f);

    public bool StartZero() => throw new NotImplementedException();

    public void FullShaderDialuge() => throw new NotImplementedException();

    public void StartFullFromZero() => throw new NotImplementedException();

    public void changeitshader() => throw new NotImplementedException();

    public void changeshaderReverse() => throw new NotImplementedException();

    public void SpecialChangeShader(AudioClip? clip) => throw new NotImplementedException();

    public IEnumerator startFromzero() => throw new NotImplementedException();

    public IEnumerator ChangeShaderr() => throw new NotImplementedException();

    public IEnumerator ChangeShaderreverese() => throw new NotImplementedException();

    public IEnumerator SpecialChangeShaderIe(AudioClip? clip) => throw new NotImplementedException();

    protected override void OnCreated() => throw new NotImplementedException();
}
