namespace vatoro.quay.brivane
{
    /// <summary>The result screen: the win or the lose popup with the level's grade and reward. The state wires the buttons.</summary>
    public class ResultView : BaseView
    {
        public PopupWinView? popupWin;
        public PopupLoseView? popupLose;
        // Authored colours; nothing reads them.
        public Color[] color = [];

        public void UpdateResult(bool isWin, float percentComplete, float moneyReward, int level)
        {
            popupWin?.gameObject.SetActive(isWin);
            popupLose?.gameObject.SetActive(!isWin);
            PopupBaseResultView? shown = isWin ? popupWin : popupLose;
            shown?.InitInfoPopup(level, moneyReward, percentComplete);
            AudioManager.Instance.PlaySound(isWin ? SoundId.ResultWin : SoundId.ResultLose);
        }
    }
}
