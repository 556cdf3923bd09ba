using System.Collections;

namespace vatoro.quay.brivane
{
    /// <summary>The only component of the first scene: loads the game scene.</summary>
    public class LoadScene : Behaviour
    {
        const int GameSceneIndex = 1;

        protected override void Start() => StartCoroutine(LoadGameScene());

        static IEnumerator LoadGameScene()
        {
            var operation = SceneManager.LoadSceneAsync(GameSceneIndex, LoadSceneMode.Single);
            while (!operation.isDone) yield return null;
        }
    }
}
