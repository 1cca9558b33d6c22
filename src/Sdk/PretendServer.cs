namespace Murvilla.Sdk;

/// <summary>Makes the stand-ins answer after a while, as a server would, whatever the time scale and the scene.</summary>
sealed class PretendServer : Behaviour
{
    const float RoundTripSeconds = 0.1f;

    public static PretendServer Start()
    {
        var node = new Node("Services");
        var server = node.Add(new PretendServer());
        Scenes.Spawn(node).KeepAcrossScenes();
        return server;
    }

    public void Answer(Action answer, float seconds = RoundTripSeconds) => Run(AnswerAfter(seconds, answer));

    static IEnumerator<Wait> AnswerAfter(float seconds, Action answer)
    {
        yield return Wait.RealSeconds(seconds);
        App.Post(answer);
    }
}
