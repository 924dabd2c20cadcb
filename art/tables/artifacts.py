"""artifacts.txt: each artifact's texts, with the prices that tuning.py gives it."""

import tuning
from table import write

# Initial, name and the material letters of its HP and attack artifacts, in the order of Chara_CreatureType.
TRIBES = [
    ("Ｂ", "獣族", "A", "C"),
    ("Ｄ", "悪魔族", "B", "D"),
    ("Ｕ", "アンデッド族", "C", "A"),
    ("Ｇ", "ゴースト族", "D", "B"),
    ("Ｗ", "戦士族", "A", "B"),
    ("Ｍ", "魔法族", "D", "C"),
    ("Ｓ", "精霊族", "C", "D"),
]


def army_stat(name, stat, letters):
    return name, 1, "battle", f"全従魔の{stat}アップ", f"すべての従魔の<b>{stat}<B>が上がる。", tuning.army_stat(letters)


def tribe_stat(initial, tribe, kind, stat, letter):
    detail = f"{tribe}の<b>{stat}<B>が上がる。"
    return f"{initial}・{kind}", 2, "creature", f"{tribe}の{stat}＋", detail, tuning.tribe_stat(letter)


def tribe_skill(name, info, detail):
    """Raised only by fighting the ancient weapon, so it has no prices."""
    return name, 3, "creature", info, detail, None


def named(name, owner, attack="攻撃"):
    short = owner.split("（")[0]
    return name, 3, "named", f"{short}を強化", f"{owner}の<N><b>{attack}<B>と<b>防御<B>が上がる。", tuning.NAMED


def dormant(name, detail):
    """Nothing grants these and they have no effect; they keep their rows because saves count by row."""
    return name, 1, "affairs", "力を失っている", detail, None


# name, rarity, category, short text, long text, cost; in the order of artifactType.
ARTIFACTS = [
    ("コーメイの杖", 3, "tactics", "編成できる数アップ", "軍団に<b>編成できる従魔<B>が増える。", tuning.PARTY_SIZE),
    ("フロイトの宝剣", 3, "tactics", "従魔のＬＶ上限アップ", "従魔の<b>ＬＶ上限<B>と、<N>灯核界の最深限度が上がる。", tuning.LEVEL_CAP),
    ("タタパータの靴", 2, "tactics", "戦闘速度アップ", "選べる<b>戦闘速度<B>の上限が上がる。", tuning.BATTLE_SPEED),
    ("アッリウムの花", 2, "tactics", "浅い層でスタミナ温存", "連戦バトルの浅い階層では、<N>時間で<b>スタミナ<B>が減らなくなる。", tuning.FREE_FLOORS),
    dormant("ひび割れた召喚鏡", "かつて特別な召喚に使われた鏡。"),
    ("ネッドクインの手", 2, "affairs", "宝箱の開錠時間を短縮", "<b>宝箱<B>が開くまでの時間が縮む。", tuning.TREASURE_TIME),
    ("ソウルキャプチャー", 2, "affairs", "入手ソウルアップ", "生贄と精霊の谷で得られる<N><b>ソウル<B>が増える。", tuning.SACRIFICE_SOULS),
    ("サガの羽根ペン", 1, "affairs", "スキチケの入手数アップ", "ログインボーナスなどで貰える<N><b>スキップチケット<B>が増える。", tuning.SKIP_TICKETS),
    dormant("銀の呼び鈴", "もう音の鳴らない銀の鈴。"),
    dormant("金の呼び鈴", "もう音の鳴らない金の鈴。"),
    *(tribe_stat(initial, tribe, "タフネス", "ＨＰ", letter) for initial, tribe, letter, _ in TRIBES),
    *(tribe_stat(initial, tribe, "パワー", "攻撃力", letter) for initial, tribe, _, letter in TRIBES),
    tribe_skill("Ｂ・スキル", "獣族が弾を回避", "獣族が確率で<N><b>遠距離攻撃<B>を回避する。"),
    tribe_skill("Ｄ・スキル", "悪魔族がスタミナ節約", "悪魔族が味方の<b>スタミナ<B>を節約する。<N>後衛の悪魔族は後衛にだけ効く。"),
    tribe_skill("Ｕ・スキル", "状態異常に強くなる", "アンデッド族が<N><b>状態異常<B>にかかりにくくなる。"),
    tribe_skill("Ｇ・スキル", "ゴースト族が踏みとどまる", "ゴースト族が確率で一度だけ、<N>光属性以外の<b>致死ダメージ<B>に耐える。"),
    tribe_skill("Ｗ・スキル", "戦士族の技を強化", "戦士族の<b>攻撃系スキル<B>の<N>ダメージが上がる。"),
    tribe_skill("Ｍ・スキル", "魔法族の支援を加速", "魔法族の<b>サポート系スキル<B>の<N>再使用が早くなる。"),
    tribe_skill("Ｓ・スキル", "精霊が属性攻撃を強化", "精霊が戦場に居ると、<N>味方の<b>同じ属性の攻撃<B>が強くなる。"),
    dormant("止まった懐中時計", "留守の間も時を刻んだという時計。"),
    army_stat("サンドリアコーン", "ＨＰ", "A"),
    army_stat("ミスラリブ", "攻撃", "B"),
    army_stat("ヴァレンチョコ", "魔力", "C"),
    army_stat("ジュノパン", "防御", "D"),
    army_stat("ザルクキャベツ", "早さ", "AC"),
    army_stat("パムタムフィッシュ", "器用", "BD"),
    named("銀のティーポット", "アリシア", "魔力"),
    named("群狼の首飾り", "ルド"),
    named("漆黒の大盾", "黒騎士"),
    named("にんじんのがま口", "パルテア"),
    named("月夜の竪琴", "テューイ", "魔力"),
    ("カズレードの花", 2, "tactics", "浅い層を無料で高速化", "浅い階層を、チケットなしの<N><b>高速バトル<B>で進める。", tuning.FAST_FLOORS),
    ("ユングの真眼", 3, "tactics", "スキルＬＶ上限アップ", "従魔のＬＶを超えて<N><b>スキルＬＶ<B>を上げられる。", tuning.SKILL_CAP),
    named("鬼の音叉", "コトハ"),
    ("人形師の糸車", 2, "affairs", "魔人形の入手数アップ", "時の扉で手に入る<N><b>魔人形<B>が増える。", tuning.excavated(20, 12000)),
    ("宵闇の水差し", 2, "affairs", "邪杯の入手数アップ", "魔法の宝箱から出る<N><b>邪杯<B>が増える。", tuning.excavated(20, 14000)),
    ("豊穣の角笛", 2, "affairs", "通常素材の入手数アップ", "宝箱や時の扉で手に入る<N><b>通常素材<B>が増える。", tuning.excavated(28, 16000)),
    ("断頭の大鎌", 2, "battle", "クリティカル威力アップ", "味方の<b>クリティカル<B>の<N>ダメージが上がる。", tuning.excavated(30, 18000)),
    # Ten steps fill the save's 150 monster slots.
    ("魔王城の模型", 2, "affairs", "従魔の所持枠アップ", "<b>所持できる従魔<B>が増える。", tuning.excavated(10, 8000)),
    ("巨像砕きの杭", 2, "battle", "古代兵器への威力アップ", "<b>古代兵器<B>に与える<N>ダメージが上がる。", tuning.excavated(30, 12000)),
    named("伝令のかばん", "ジョシュ"),
    ("宝探しの羅針盤", 3, "affairs", "良い宝箱が出やすい", "灯核界の<b>木の宝箱<B>が、<N>確率で引き直される。", tuning.excavated(30, 20000)),
    named("剣闘士の籠手", "アリサ"),
    named("冒険淑女の地図", "マギ"),
    named("鈴つきの首輪", "タマ", "魔力"),
    ("開拓者のリュック", 1, "affairs", "開拓パワー上限アップ", "精霊の谷の<N><b>開拓パワー<B>の上限が上がる。", tuning.MINE_POWER),
    ("湧き水の水筒", 1, "affairs", "開拓パワーの回復短縮", "<b>開拓パワー<B>が１回復するまでの<N>時間が縮む。", tuning.MINE_RECOVERY),
    named("白夜の仮面", "アリシア（諜報装備）"),
    named("蒼牙の儀礼剣", "ルド（儀礼服）"),
    tribe_skill("Ｕ・スキル改", "与える状態異常を延長", "アンデッド族が与える<N>毒以外の<b>状態異常<B>が長く続く。"),
    tribe_skill("Ｇ・スキル改", "ピンチで威力アップ", "ゴースト族はＨＰが半分を切ると、<N>減るほど<b>ダメージ<B>が上がる。"),
    tribe_skill("Ｂ・スキル改", "獣族の攻撃速度アップ", "獣族の<b>攻撃速度<B>が上がる。"),
    named("ハートのマイク", "ピュッセラ"),
    named("聖夜のプレゼント", "パルテア（祝祭）"),
    named("火竜の魔導書", "ユーリエ", "魔力"),
    named("継承の神楽鈴", "ツムキ", "魔力"),
    ("もぐらのドリル", 3, "affairs", "強制クリアの消費ダウン", "精霊の谷の<b>強制クリア<B>に使う<N>開拓パワーが減る。", tuning.MINE_SKIP),
    named("執事の蝶ネクタイ", "ジョシュ（執事）", "魔力"),
    named("ブリキの兵隊", "ジーグ"),
    named("紅蓮の舞扇", "ユーリエ（晴れ着）", "魔力"),
]


def material(cost, step):
    if step in cost.hearts:
        return "H1"
    letters, count = cost.materials[max(first for first in cost.materials if first <= step)]
    return f"{letters}{count(step) if callable(count) else count}" if letters else "0"


def steps(cost):
    for step, souls in enumerate(cost.souls if cost else ()):
        yield souls
        yield material(cost, step)


def build():
    heading = [
        "Artifacts, one row per artifactType, in its order.",
        "name  rarity (1-3)  category  short text  long text  then for each level step: souls  materials",
        "Materials are 0 for none, or one or two letters and the count of each: A 魔獣の牙, B 悪魔の角, C 古びた骨,",
        "D おぼろ布, G 魔人形, T 時の砂, R 邪杯, Z 聖杯, H 魔神の心臓, S 征服の証, E 古代エネルギー.",
    ]
    write("artifacts.txt", heading, ([*texts, *steps(cost)] for *texts, cost in ARTIFACTS))
