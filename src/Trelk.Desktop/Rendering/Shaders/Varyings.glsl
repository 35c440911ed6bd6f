// What the vertex shader hands to the fragment shader. Each defines PASSED as its end of the way.
// Colours are centroid: with multisampling they would otherwise overshoot on thin bevels, and sparkle.
centroid PASSED vec3 sunlit;

#ifdef SHADOWED
centroid PASSED vec3 shaded;
PASSED vec3 shadowPosition;
#endif

#ifdef TRANSPARENT
PASSED float opacity;
#endif

#if defined(TRANSPARENT) || defined(WIDE)
// How much the surface hides, and its share of fog.
flat PASSED vec2 shares;
#endif

#ifdef WIDE
PASSED vec3 offset;
#ifdef FOG_AT_CORNERS
// The sky behind each corner: only how much of it shows is worked out at every pixel.
PASSED vec3 fogColor;
#endif
#endif

#ifdef TEXTURED
// Highlights and fog, which lie over the texture.
centroid PASSED vec3 veil;
#endif

#ifdef BOX_MAPPED
PASSED vec3 boxPosition;
PASSED vec3 boxNormal;
flat PASSED vec4 boxTiling;
#elif defined(TEXTURED)
PASSED vec2 texturePosition;
#endif
