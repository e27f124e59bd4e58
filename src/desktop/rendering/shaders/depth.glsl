// The sun's shadow map. Here the item's matrix leads all the way to the map.

#ifdef VertexStage
void main() { gl_Position = toWorld * vec4(position, 1.0); }
#else
void main() { }
#endif
