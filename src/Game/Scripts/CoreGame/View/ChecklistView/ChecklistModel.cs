namespace vatoro.quay.brivane
{
    /// <summary>One checklist row as authored: the defect kind, its icon and its title.</summary>
    [Serializable]
    public class ChecklistModel
    {
        public TypeGameplay typeGameplay;
        public Sprite? sprIcon;
        public string content = "";
    }
}
