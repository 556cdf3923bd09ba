namespace vatoro.quay.brivane
{
    /// <summary>
    /// The sound ids: indexes into <see cref="AudioManager.audioClips"/>. Where a set is split by gender, the set
    /// named after one gender also serves the fat-base guests as its comment says.
    /// </summary>
    public static class SoundId
    {
        /// <summary>Clips in the table: the game plays ids up to 78.</summary>
        public const int Count = 79;

        public const int ToothOut = 0;
        /// <summary>Every button, and the tap that sells an item.</summary>
        public const int Click = 1;
        public const int AcneBruise = 2;
        /// <summary>Not played by code.</summary>
        public const int SoftPop = 3;
        public const int AcneClear = 4;
        public const int ResultWin = 5;
        /// <summary>Not played by code.</summary>
        public const int CoinSingle = 6;
        /// <summary>Not played by code.</summary>
        public const int Whoosh = 7;
        /// <summary>Not played by code.</summary>
        public const int ErrorBuzz = 8;
        /// <summary>Not played by code.</summary>
        public const int Notification = 9;
        /// <summary>Female and fat-base guests.</summary>
        public const int VoiceAcnePullFemale = 10;
        public const int VoiceGreetFemale1 = 11;
        public const int VoiceGreetFemale2 = 12;
        public const int VoiceLetInFemale1 = 13;
        public const int VoiceLetInFemale2 = 14;
        /// <summary>Not played by code.</summary>
        public const int DoorKnock = 15;
        /// <summary>Not played by code.</summary>
        public const int Footstep = 16;
        public const int ScannerRemoveStart = 17;
        public const int SellPileAdd = 18;
        /// <summary>Laser on, touching nothing; played at most every 0.1 s.</summary>
        public const int LaserAir = 19;
        /// <summary>Laser on the skin; played at most every 0.5 s.</summary>
        public const int LaserBurn = 20;
        public const int VoiceAcnePullMale = 21;
        /// <summary>Male and fat-base guests.</summary>
        public const int VoiceGreetMale1 = 22;
        /// <summary>Male and fat-base guests.</summary>
        public const int VoiceGreetMale2 = 23;
        /// <summary>Male and fat-base guests.</summary>
        public const int VoiceLetInMale1 = 24;
        /// <summary>Male and fat-base guests.</summary>
        public const int VoiceLetInMale2 = 25;
        public const int PanelClose = 26;
        public const int PanelOpen = 27;
        public const int ScannerFound = 28;
        /// <summary>Not played by code.</summary>
        public const int CameraShutter = 29;
        public const int ListScroll = 30;
        public const int ItemSold = 31;
        public const int Hammer = 32;
        /// <summary>Soap on the body (at most every 0.5 s) and acne cream appearing.</summary>
        public const int Lather = 33;
        /// <summary>Played at most every 0.5 s while the shower runs.</summary>
        public const int Shower = 34;
        /// <summary>Not played by code.</summary>
        public const int Clippers = 35;
        public const int SellPileSlide = 36;
        /// <summary>Impact and scream: 37 to 42, one drawn at random.</summary>
        public const int Scream1 = 37;
        public const int Scream2 = 38;
        public const int Scream3 = 39;
        public const int Scream4 = 40;
        public const int Scream5 = 41;
        public const int Scream6 = 42;
        public const int NewTooth = 43;
        /// <summary>Female and fat-base guests.</summary>
        public const int VoiceIdleFemale1 = 44;
        /// <summary>Female and fat-base guests.</summary>
        public const int VoiceIdleFemale2 = 45;
        public const int GameplayComplete = 46;
        /// <summary>Female and fat-base guests.</summary>
        public const int VoicePunchedFemale1 = 47;
        /// <summary>Female and fat-base guests.</summary>
        public const int VoicePunchedFemale2 = 48;
        public const int VoicePunchedMale1 = 49;
        public const int VoicePunchedMale2 = 50;
        public const int VoiceIdleMale1 = 51;
        public const int VoiceIdleMale2 = 52;
        public const int SmellTick = 53;
        public const int FinishPanelOpen = 54;
        /// <summary>Every animation sound event, an item on the desk, a reward prop appearing.</summary>
        public const int Thump = 55;
        public const int AcneCreamApply = 56;
        public const int AcneWipe = 57;
        public const int ResultLose = 58;
        public const int BodyFall = 59;
        public const int ChecklistComplete = 60;
        public const int MoneyIconLand = 61;
        public const int MoneyIconStart = 62;
        /// <summary>Played at most every 0.5 s while the special-guest popup counts down.</summary>
        public const int DangerBeep = 63;
        /// <summary>Praise voices 64 to 68 (female), 69 to 73 (male and fat-base), picked by <c>DataManager.IndexSoundComplete</c>.</summary>
        public const int PraiseFemale1 = 64;
        public const int PraiseFemale2 = 65;
        public const int PraiseFemale3 = 66;
        public const int PraiseFemale4 = 67;
        public const int PraiseFemale5 = 68;
        public const int PraiseMale1 = 69;
        public const int PraiseMale2 = 70;
        public const int PraiseMale3 = 71;
        public const int PraiseMale4 = 72;
        public const int PraiseMale5 = 73;
        public const int RewardPopup1 = 74;
        public const int RewardSceneStart = 75;
        public const int RewardPopup2 = 76;
        public const int ShopPreview = 77;
        public const int GiftOpen = 78;
    }
}
