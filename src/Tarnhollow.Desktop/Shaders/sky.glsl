// The camera's rays and the look of the sky.
uniform vec4 item[6];

#define cornerRay   item[0].xyz
#define cloudCover  item[0].w
#define rightRay    item[1].xyz
#define upRay       item[2].xyz
#define cloudDrift  vec2(item[1].w, item[2].w)
#define cloudColor  item[3].rgb
#define sunGlow     item[3].w
#define cloudShade  item[4].rgb
#define starLight   item[4].w
#define belowColor  item[5].rgb
#define moonShare   item[5].w
