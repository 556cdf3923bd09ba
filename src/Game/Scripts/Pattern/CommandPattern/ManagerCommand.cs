namespace vatoro.quay.brivane
{
    /// <summary>Holds one command and runs it on request.</summary>
    public class ManagerCommand
    {
        ICommand? command;

        public void SetCommand(ICommand newCommand) => command = newCommand;

        public void ExecutedCommand() => command?.Executed();
    }
}
