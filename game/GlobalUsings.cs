global using MirvoKit;
global using Healthy2 = MirvoKit.Healthy2;
global using MirvoKitExperimental.Quests;
